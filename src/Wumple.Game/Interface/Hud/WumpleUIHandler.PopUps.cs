namespace Wumple.Game.Interface;

// The two windows that the game opens by itself: the hatch welcome and the short refusal.
public sealed partial class WumpleUIHandler
{
    private const string HatchTrigger = "Init";

    /// <summary>The welcome for a bokko that has just hatched.</summary>
    public UIWindow bokkoHatchStats = null!;

    /// <summary>The welcome's contents and its yes button, shown from the hatch until the answer.</summary>
    public SceneObject bokkoHatchStatsOBJ = null!;

    public SceneObject eggHatchConfirm = null!;

    /// <summary>Takes the trigger "Init".</summary>
    public Animator bokkoHatchStatsAnimator = null!;

    /// <summary>A concurrent window as large as its bubble, which is moved to the pointer.</summary>
    public UIWindow clickAlertWindow = null!;

    public TextLabel clickAlertText = null!;

    /// <summary>The tail's layers, which slide along the bubble's bottom edge so that the tail ends at the click.</summary>
    public RectTransform[] clickAlertTails = [];

    /// <summary>The bubble, which leaves room for the tail below it, or above it when it hangs below the click.</summary>
    public RectTransform clickAlertBubble = null!;

    /// <summary>How far the tail may slide from the bubble's middle before it would leave its straight edge.</summary>
    public float clickAlertTailReach;

    /// <summary>How long a refusal stays up.</summary>
    public float clickAlertSeconds = 1.8f;

    private float _clickAlertEnds;

    /// <summary>What showed when the refusal came up; any other window that opens is over it.</summary>
    private readonly HashSet<UIWindow> _underClickAlert = [];

    public void OnHatchedEgg()
    {
        ShowHatchControls(true);
        bokkoHatchStatsAnimator.SetTrigger(HatchTrigger);
        bokkoHatchStats.ShowPastLock();
    }

    public void OnConfirmedEggHatch()
    {
        bokkoHatchStatsAnimator.ResetTrigger(HatchTrigger);
        ShowHatchControls(false);
        bokkoHatchStats.HidePastLock();
    }

    /// <summary>Pops a short text up at the pointer, afresh if one is up already, and sounds the refusal it tells of.</summary>
    public void OpenClickAlert(string txt)
    {
        var pointer = PlayerInputHandler.instance?.LeftClick.currentPosition.XY ?? Controls.MousePosition;
        clickAlertWindow.HidePastLock();
        HangAt(pointer);
        var placed = KeptOnScreen(clickAlertWindow.Transform, pointer);
        clickAlertWindow.Transform.Position = placed.WithZ(0);
        PointTailAt(pointer.X - placed.X);
        clickAlertWindow.ShowPastLock();
        clickAlertText.Text = txt;
        _underClickAlert.Clear();
        _underClickAlert.UnionWith(UIWindows.Where(window => window.IsShowing));
        _clickAlertEnds = Time.Now + clickAlertSeconds;
        Sounds.Refuse();
    }

    public override void OnButtonRefused() =>
        OpenClickAlert(
            WumpleTutorialManager.InTutorial ? "One step at a time! Follow the guide first."
            : WumpleGameController.instance is { inIncubatorSequence: true } ? "Close the egg shop first."
            : "Finish what you are doing first."
        );

    /// <summary>
    /// The bubble stands on the click, unless there is no room above it: then it hangs from the click, its tail turned
    /// up, rather than being pushed down over it.
    /// </summary>
    private void HangAt(Vector2 pointer)
    {
        var window = (RectTransform)clickAlertWindow.Transform;
        var height = window.Size.Y * (window.Parent?.WorldScale.Y ?? 1f);
        var hangs = pointer.Y + height > Application.ScreenSize.Y;
        var (edge, side) = hangs ? (1f, -1f) : (0f, 1f);

        window.Pivot = window.Pivot with { Y = edge };
        clickAlertBubble.AnchoredPosition = clickAlertBubble.AnchoredPosition with
        {
            Y = MathF.Abs(clickAlertBubble.AnchoredPosition.Y) * side,
        };
        foreach (var tail in clickAlertTails)
        {
            tail.AnchorMin = tail.AnchorMin with { Y = edge };
            tail.AnchorMax = tail.AnchorMax with { Y = edge };
            tail.AnchoredPosition = tail.AnchoredPosition with { Y = -MathF.Abs(tail.AnchoredPosition.Y) * side };
            tail.LocalEulerAngles = new(0f, 0f, hangs ? 180f : 0f);
        }
    }

    /// <summary>A bubble pushed back from an edge of the screen moves its tail the other way, back under the click.</summary>
    private void PointTailAt(float offset)
    {
        var scale = clickAlertWindow.Transform.Parent?.WorldScale.X ?? 1f;
        var along = Scalar.Clamp(offset / (scale > 0f ? scale : 1f), -clickAlertTailReach, clickAlertTailReach);
        foreach (var tail in clickAlertTails)
            tail.AnchoredPosition = new(along, tail.AnchoredPosition.Y);
    }

    private static Vector2 KeptOnScreen(Transform bubble, Vector2 wanted)
    {
        var extent = (bubble as RectTransform)?.Rect ?? default;
        var scale = bubble.Parent?.WorldScale.XY ?? Vector2.One;
        return Vector2.Max(Vector2.Min(wanted, Application.ScreenSize - extent.Max * scale), -extent.Min * scale);
    }

    /// <summary>A refusal answers its own click: it goes in time, or as soon as a window opens after it.</summary>
    private void ExpireClickAlert()
    {
        if (!clickAlertWindow.IsShowing)
            return;
        if (
            Time.Now >= _clickAlertEnds
            || UIWindows.Exists(window => window.IsShowing && !_underClickAlert.Contains(window))
        )
            clickAlertWindow.HidePastLock();
    }

    private void ShowHatchControls(bool shown)
    {
        eggHatchConfirm.SetActive(shown);
        bokkoHatchStatsOBJ.SetActive(shown);
    }
}
