namespace Wumple.Game.Progression;

// The alerts that the manager raises by itself, from what it hears of the farm and its events.
public sealed partial class WumpleAlertManager
{
    /// <summary>A hat hunt is timed for the record only from this farm level on.</summary>
    private const int RecordHuntLevel = 3;

    /// <summary>A hunt for fewer hats than this does not mention its time.</summary>
    private const int RecordHuntHats = 5;

    private ConstructionHandler? _construction;
    private ChickenHandler? _chickens;

    private static int FarmLevel => FarmBoundsHandler.Current.CurrentFarmLevel;

    private void Subscribe()
    {
        _construction = ConstructionHandler.Current;
        _construction.OnConstruct += OnBuildingConstructed;

        _chickens = ChickenHandler.Current;
        _chickens.OnHatch += OnBokkoHatched;
        _chickens.OnChickenAboutToLeave += OnBokkoLeaving;
        _chickens.OnChickenLeft += OnBokkoLeft;

        PumpkinAttackEvent.instance.EventStarted += OnEventOffered;
        PumpkinAttackEvent.instance.EventEnded += OnPumpkinSmashEnded;
        ChickenFind.instance.EventStarted += OnEventOffered;
        ChickenFind.instance.EventEnded += OnHatHuntEnded;
    }

    private void Unsubscribe()
    {
        if (_construction is null || _chickens is null)
            return;

        _construction.OnConstruct -= OnBuildingConstructed;

        _chickens.OnHatch -= OnBokkoHatched;
        _chickens.OnChickenAboutToLeave -= OnBokkoLeaving;
        _chickens.OnChickenLeft -= OnBokkoLeft;

        PumpkinAttackEvent.instance.EventStarted -= OnEventOffered;
        PumpkinAttackEvent.instance.EventEnded -= OnPumpkinSmashEnded;
        ChickenFind.instance.EventStarted -= OnEventOffered;
        ChickenFind.instance.EventEnded -= OnHatHuntEnded;
    }

    private void OnBuildingConstructed(int definition, BuildingInScene building) =>
        OnActivateAlert(AlertKeys.Bought(building.myBuilding.buildingID));

    private void OnBokkoHatched(int _)
    {
        var milestone = GetAlert(AlertKeys.Hatched, ChickenHandler.Current.ChickenAmountTotal);
        OnActivateAlert(milestone.IsEmpty ? GetAlert(AlertKeys.Hatched) : milestone);
    }

    private void OnBokkoLeaving(string name) =>
        OnActivateAlert(GetAlert(AlertKeys.BokkoLeaving).Filled(ShortName.Of(name)));

    private void OnBokkoLeft(string name) => OnActivateAlert(GetAlert(AlertKeys.BokkoLeft).Filled(ShortName.Of(name)));

    private void OnEventOffered(EventData offered)
    {
        OnActivateAlert(
            GetAlert(AlertKeys.EventOffer) with
            {
                alertTitle = offered.name,
                alertText = offered.description,
            }
        );
        if (!currentActiveAlerts.Exists(alert => alert.IsEventOffer))
            StartRoutine(DeclineUnseenOffer());
    }

    /// <summary>
    /// Nobody can answer an offer that was dropped, and no other is made while it is held. The front controller may
    /// hear of the offer after we do, hence the wait.
    /// </summary>
    private static IEnumerator<Wait> DeclineUnseenOffer()
    {
        yield return Wait.NextFrame;
        if (WumpleGameController.instance is { eventActive: false } game)
            game.currentEvent = null;
    }

    private void OnPumpkinSmashEnded(EventResults results)
    {
        var farm = GameController.Current;
        var score = (int)results.score;
        var reward = EventRewards.PumpkinSmash(score, FarmLevel);
        var rewarding = Rewarding(reward);

        string text;
        if (farm.currentEvent == ChickenLegendary.eventType.ChineseNewYear)
        {
            farm.AddEnvelopeToTotal(score);
            text =
                $"You got {AmountText.Of(score)} envelopes! {rewarding} "
                + $"Your overall score is {AmountText.Of(farm.envelopesCollected)}! "
                + $"You Recieved {AmountText.Of(results.collected)} lucky coins! "
                + $"Overall you have collected {AmountText.Of(farm.coinsCollected)} coins!";
        }
        else
        {
            farm.AddPumpkinScoreToTotal(score);
            text =
                $"You got {AmountText.Of(score)} score! {rewarding} "
                + $"Your overall score is {AmountText.Of(farm.TotalPumpkinSmashScore)}!";
        }

        ShowResults("Pumpkin Smash Results!", text, reward);
    }

    private void OnHatHuntEnded(EventResults results)
    {
        var farm = GameController.Current;
        var (seconds, hats) = (results.score, results.collected);
        if (hats > 0)
        {
            if (FarmLevel >= RecordHuntLevel)
                farm.SetChickenFindTime(seconds);
            farm.AddCollectedHats(hats);
        }

        var reward = EventRewards.HatHunt(hats, seconds, FarmLevel);
        var total = $"Your total hats collected is {AmountText.Of(farm.CNY_HatsCollected)}!";
        var text =
            FarmLevel < RecordHuntLevel || ChickenFind.instance.numThisTurn < RecordHuntHats
                ? $"You found {AmountText.Of(hats)} {(hats == 1 ? "hat" : "hats")}! {Rewarding(reward)} {total}"
                : $"You found {AmountText.Of(hats)} in {seconds:F1} seconds! {Rewarding(reward)} "
                    + $"Your Fastest time is {farm.fastestChickenFindScore:F1} {total}";
        ShowResults("Bokko find Results!", text, reward);
    }

    private static string Rewarding(int reward) => $"We're rewarding you with {GameController.FormatNumber(reward)}!";

    /// <summary>
    /// The prize is paid as the event ends, as its score is booked, so that a player who closes the game on the results
    /// loses neither; the results only report it.
    /// </summary>
    private void ShowResults(string title, string text, int reward)
    {
        if (reward > 0)
            GameController.Current.AddCash(reward);
        OnActivateAlert(GetAlert(AlertKeys.EventResults) with { alertTitle = title, alertText = text });
    }
}
