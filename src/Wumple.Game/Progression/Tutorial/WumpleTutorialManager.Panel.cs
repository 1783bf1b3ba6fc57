namespace Wumple.Game.Progression;

// The panel that shows a step, and the bubble over the guide that brings it back.
public sealed partial class WumpleTutorialManager
{
    private const string StartTrigger = "OnStart";
    private const string TopTrigger = "PopInTop";
    private const string MiddleTrigger = "PopInMiddle";
    private const string TopTag = "Top";
    private const string MiddleTag = "Middle";

    /// <summary>The interface hands it over when the farm's scene has loaded.</summary>
    public TextField farmNameInput = null!;

    /// <summary>Moves the panel about the screen. When it is not set, the panel's own is taken.</summary>
    public Animator tutorialPanelAnimator = null!;

    private TextLabel title = null!;
    private TextLabel description = null!;
    private SceneObject continueButton = null!;
    private SceneObject tailImage = null!;
    private TutorialBokkoFinder? _edgePointer;
    private bool _bubbleShown;

    public UIWindow tutorialPanel { get; private set; } = null!;

    private SceneObject NextArrow => continueButton.Transform.Children[0].SceneObject;

    /// <summary>Nothing on screen leads on: the panel was closed, or the shop that its step waits for.</summary>
    private bool PlayerIsAdrift =>
        !tutorialPanel.IsShowing
        || activeTip is { IsPlacement: true, beenDisplayed: false }
            && !(Awaits(TutorialSteps.EggPurchase) ? eggShop : wumpleShop).itemSlot.IsShowing;

    /// <summary>Takes the panel, and its parts from its <see cref="UIReferenceHolder"/>.</summary>
    public void SetTutorialPanel(UIWindow panel)
    {
        var parts = panel.RequireComponent<UIReferenceHolder>();
        tutorialPanel = panel;
        title = parts.title;
        description = parts.description;
        continueButton = parts.coopNumber.Transform.Parent!.SceneObject;
        tailImage = parts.titleImage.SceneObject;
        if (tutorialPanelAnimator == null)
            tutorialPanelAnimator = panel.RequireComponent<Animator>();
    }

    public void ActivatePanel() => tutorialPanel.SceneObject.SetActive(true);

    /// <summary>
    /// A hatch closes every window and the egg shop can be left, so a step can vanish with the interface still locked.
    /// The guide then offers a main step again, and an extra tip counts as read.
    /// </summary>
    protected override void OnFrame()
    {
        if (!InTutorial || _game.inHatchSequence)
            return;

        if (!tutorialComplete)
            ShowBubble(PlayerIsAdrift);
        else if (!tutorialPanel.IsShowing)
            StandDown(hidePanel: true);
    }

    private static string EntranceOf(TutorialDataHolder step) =>
        step switch
        {
            { id: TutorialSteps.Welcome } => StartTrigger,
            { buildingToBePlaced: CatalogueRows.FirstIncubator or TutorialSteps.EggPurchase } => MiddleTrigger,
            _ => TopTrigger,
        };

    private void ShowInPanel(TutorialDataHolder step)
    {
        ActivatePanel();
        if (!tutorialPanel.IsShowing)
        {
            tutorialPanel.ShowPastLock();
            tutorialPanelAnimator.SetTrigger(Awaits(CatalogueRows.FirstIncubator) ? MiddleTrigger : TopTrigger);
        }

        title.Text = step.title;
        description.Text = step.description;
        tailImage.SetActive(step.id == TutorialSteps.Welcome);
        NextArrow.SetActive(!step.IsPlacement);
    }

    /// <summary>No step is due for now.</summary>
    private void StandDown(bool hidePanel)
    {
        InTutorial = false;
        ShowBubble(false);
        if (!hidePanel)
            return;

        uiHandler.LockUI(false);
        tutorialPanel.Hide();
        tutorialPanel.SceneObject.SetActive(false);
    }

    private void ShowBubble(bool shown)
    {
        if (tuteBokkoInScene == null || _bubbleShown == shown)
            return;

        _bubbleShown = shown;
        if (_edgePointer != null)
            _edgePointer.ToggleTuteBokkoFinder(shown);
        if (shown)
            tuteBokkoInScene.NewTip();
        else
            tuteBokkoInScene.infoButtonCavas.SceneObject.SetActive(false);
    }

    private void MovePanelToTop()
    {
        if (!tutorialPanelAnimator.GetCurrentState(0).IsTag(TopTag))
            MovePanel(TopTrigger, instead: MiddleTrigger);
    }

    private void MovePanelToMiddle()
    {
        if (!tutorialPanelAnimator.GetCurrentState(0).IsTag(MiddleTag))
            MovePanel(MiddleTrigger, instead: TopTrigger);
    }

    private void MovePanel(string trigger, string instead)
    {
        tutorialPanelAnimator.ResetTrigger(instead);
        tutorialPanelAnimator.SetTrigger(trigger);
    }
}
