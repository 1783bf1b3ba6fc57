/*
 * Decides when a random event is offered and which one. Each frame RollWhenDue checks its gates;
 * once they open, CheckEvents filters randomEvents through IsCandidate and offers one survivor at
 * random. The roll's interval runs on TimeOfDay, but the waits after the tutorial and the start
 * run on Time.Now, so the two kinds of timestamp must not be mixed.
 */
namespace Wumple.Game.Farm;

public sealed partial class GlobalEventManager
{
    private const int FewestBokkosForEvents = 5;
    /// <summary>
    /// Fifteen bokkos give at most 15 / 4 = 3 hats.
    /// </summary>
    private const int FewestBokkosForHatHunt = 15;

    /// <summary>There are no rolls while this is set.</summary>
    public bool inTraining;

    private float lastEventCheck;
    private float tuteTime;
    private float _startTime;

    /// <summary>
    /// Asks the game controller's currentEvent, not this manager's field of the same name.
    /// </summary>
    private static bool IsPlayerEventHeld => WumpleGameController.instance?.currentEvent is not null;

    /// <summary>Gives a new farmer, or one who has just come back, some peace before the first offer.</summary>
    public void TutorialFinished()
    {
        PumpkinAttackEvent.instance.TutorialFinished();
        tuteTime = Time.Now;
    }

    public void EnterTrainingCentre() => inTraining = true;

    public void ExitTrainingCentre() => inTraining = false;

    /// <summary>Even a chance of 0 passes one time in a hundred.</summary>
    public bool DiceRoll(int chance) => chance != EventData.Never && chance >= Chance.Range(0, 100);

    /// <summary>Offers an event, unless another holds the manager.</summary>
    public void DisplayEventInfo(IChickenEvent theEvent)
    {
        if (currentEvent is null)
            theEvent.DisplayEventInfo();
    }

    private void RollWhenDue()
    {
        if (inTraining || TimeOfDay.TotalTimeInSeconds - lastEventCheck <= eventCheckRate)
            return;
        // A missing tutorial manager does not block rolls.
        if (WumpleTutorialManager.instance is { tutorialComplete: false } || Time.Now - tuteTime < time)
            return;
        if (Time.Now - _startTime < eventCheckRate && !EventActive())
            return;

        CheckEvents();
        // Set even when nothing was offered, so a failed roll also waits the full interval.
        lastEventCheck = TimeOfDay.TotalTimeInSeconds;
    }

    private void CheckEvents()
    {
        if (AIManager.activeOnFarm.Count < FewestBokkosForEvents || currentEvents.Count >= maxGlobalEventsAtOnce)
            return;

        // Each event rolls separately and the survivors share equal odds, so Chance is not the
        // final probability.
        var candidates = Array.FindAll(randomEvents, IsCandidate);
        if (candidates.Length > 0)
            DisplayEventInfo(Chance.Pick(candidates));
    }

    private bool IsCandidate(ChickenEventBase theEvent)
    {
        // The dice come last, so only idle, rested events roll; a Chance of 20 passes on draws 0
        // to 20.
        if (theEvent.isActive || theEvent.InCooldown() || !DiceRoll(theEvent.data.Chance))
            return false;
        if (theEvent is ChickenFind && AIManager.activeOnFarm.Count < FewestBokkosForHatHunt)
            return false;
        return theEvent is not PlayerEvent || !IsPlayerEventHeld;
    }
}
