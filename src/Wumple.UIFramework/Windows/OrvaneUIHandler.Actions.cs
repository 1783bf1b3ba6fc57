namespace Wumple.UIFramework;

public partial class OrvaneUIHandler
{
    private const float PressTime = 0.2f;
    private const float PulseTime = 1f;

    /// <summary>A button's scale through a press.</summary>
    public AnimationCurve defaultButtonPress = AnimationCurve.Eased((0f, 1f), (0.4f, 0.92f), (1f, 1f));

    /// <summary>A button's scale through one beat of the pulse that asks for attention.</summary>
    public AnimationCurve defaultScaleCurve = AnimationCurve.Eased((0f, 1f), (0.5f, 1.12f), (1f, 1f));

    /// <summary>Whether the yes/no callback is dropped after its next answer.</summary>
    public bool cancelUIAction;

    public bool canOverrideUIAction = true;

    public delegate void OnButtonClicked(UIButton button);
    public delegate void OnButtonDown(UIButton button);
    public delegate void OnWindowClicked();

    /// <param name="objectHit">None for a click on nothing.</param>
    public delegate void OnUserClick(SceneObject? objectHit);

    public event OnButtonClicked? onButtonClicked;
    public event OnButtonDown? onButtonDown;
    public event OnWindowClicked? onWindowClicked;

    /// <summary>A click in the world, rather than on the interface.</summary>
    public event OnUserClick? onUserClick;

    /// <summary>The game turned the player down; the refusal is then all that answers the press.</summary>
    public event Action? onRefused;

    /// <summary>How many times the game has turned the player down.</summary>
    public int refusals { get; private set; }

    /// <summary>Takes the answer to the question now being asked.</summary>
    public Action<bool>? currentUIAction { get; set; }

    public IGameController? gameController { get; set; }

    public IItemDatabase? itemDatabase { get; set; }

    /// <summary>Asks a question, unless one stands that may not be replaced.</summary>
    /// <param name="overrideUIAction">True drops the callback after one answer, false after two.</param>
    public void SetUIAction(Action<bool>? action, bool overrideUIAction, bool canBeOverriden)
    {
        if (canOverrideUIAction)
            (currentUIAction, cancelUIAction, canOverrideUIAction) = (action, overrideUIAction, canBeOverriden);
    }

    public void OnConfirmDeny(bool confirm, UIWindow.WindowType windowType = UIWindow.WindowType.Default)
    {
        var action = currentUIAction;
        action?.Invoke(confirm);

        if (cancelUIAction && currentUIAction == action)
            currentUIAction = null;
        else
            cancelUIAction = true;
        canOverrideUIAction = true;
    }

    public virtual void OnBuyItem(int itemID) => gameController?.OnBuyItem(itemID);

    public void OnDeleteItem(IObject obj) => gameController?.OnDeleteItem(obj);

    public void OnUserClicked(SceneObject? objectHit) => onUserClick?.Invoke(objectHit);

    public void OnButtonressedDown(UIButton button) => onButtonDown?.Invoke(button);

    public void OnUIWindowPressed() => onWindowClicked?.Invoke();

    public void OnButtonClick(UIButton button)
    {
        onButtonClicked?.Invoke(button);
        AnimateButton(button, [], PressTime, defaultButtonPress);
    }

    /// <summary>The lock kept a button from opening or closing its window.</summary>
    public virtual void OnButtonRefused() { }

    /// <summary>Says no to what the player asked, in place of any other answer to the press.</summary>
    public void Refuse()
    {
        refusals++;
        onRefused?.Invoke();
    }

    /// <summary>Starts or ends a button's pulse.</summary>
    public void ScaleButton(UIButton button, bool scale)
    {
        if (scale)
            AnimateButton(button, [TransitionModifiers.Loop], PulseTime, defaultScaleCurve);
        else
            uiTransitionManager.FinishLoopingButtonTransition(button);
    }

    private void AnimateButton(UIButton button, TransitionModifiers[] modifiers, float time, AnimationCurve curve) =>
        uiTransitionManager.OpenWindow(
            OrvaneTransitionManager.NoWindow,
            button.buttonTarget,
            TransitionType.Scale,
            modifiers,
            time,
            curve,
            x: null,
            y: null
        );
}
