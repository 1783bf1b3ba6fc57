using static Wumple.Game.Farm.Building;

namespace Wumple.Game.Farm;

// How a building calls for the player: a feeder or drinker by its alert, a full coop by its floating egg button.
public sealed partial class BuildingInScene
{
    /// <summary>The tip about collecting eggs comes up once a coop holds this many.</summary>
    private const int EggsWorthATip = 20;

    private const string IncomeTrigger = "Pop";
    private const int NoButton = -1;

    /// <summary>Feeders and drinkers: shown once empty. It starts switched off.</summary>
    public SceneObject? AlertCanvas;

    /// <summary>Coops: shows <see cref="CoopIncomeText"/> on the trigger "Pop".</summary>
    public Animator? CoopIncomeAnimator;

    public TextLabel? CoopIncomeText;

    private int AlertID = NoButton;

    public bool ShowingAlert { get; private set; }

    /// <summary>Sells a coop's eggs.</summary>
    public void TappedCollectEggs()
    {
        var income = GameController.Current.SellEggs(thisBuilding.UsedAmountOf(GiveType.EggStorage), thisBuilding.ID);
        CoopIncomeText?.Text = GameController.FormatNumber(income);
        Sounds.Play(SFXType.UIClick);
        CoopIncomeAnimator?.SetTrigger(IncomeTrigger);
        HideBuildingAlert();
    }

    public void ShowBuildingAlert()
    {
        if (ShowingAlert)
            return;

        AlertID = EggCollectionUIHandler.instance?.EnableEggButton(this) ?? NoButton;
        ShowingAlert = true;
    }

    public void HideBuildingAlert() => HideResourceAlert();

    public void ShowResourceAlert()
    {
        if (ShowingAlert)
            return;

        AlertCanvas?.SetActive(true);
        ShowingAlert = true;
    }

    /// <summary>Ends either kind of alert, since the ring both refills and collects.</summary>
    public void HideResourceAlert()
    {
        if (!ShowingAlert)
            return;

        AlertCanvas?.SetActive(false);
        ReleaseEggButton();
        ShowingAlert = false;
    }

    private void ReleaseEggButton()
    {
        if (AlertID != NoButton)
            EggCollectionUIHandler.instance?.DisableEggButton(AlertID);
        AlertID = NoButton;
    }

    private void AskForTips()
    {
        if (WumpleTutorialManager.instance is not { tuteExtraComplete: false } tutorial)
            return;

        if (thisBuilding.GrabGiveClass(GiveType.EggStorage) is { UsedAmount: >= EggsWorthATip })
            tutorial.EnableTip(TutorialSteps.CoopTopic);

        var nourishes = thisBuilding.DoesGive(GiveType.Food) || thisBuilding.DoesGive(GiveType.Water);
        if (nourishes && thisBuilding.NearlyDrained())
            tutorial.EnableTip(TutorialSteps.FeederTopic);
    }

    private void RaiseAlerts()
    {
        if (thisBuilding.CompletelyDrained())
            ShowResourceAlert();
        else if (!thisBuilding.DoesDrain() && thisBuilding.CompletelyFilled(GiveType.EggStorage))
            ShowBuildingAlert();
    }
}
