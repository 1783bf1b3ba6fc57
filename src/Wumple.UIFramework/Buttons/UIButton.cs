using Wumple.Engine.Audio;

namespace Wumple.UIFramework;

/// <summary>A button: it tells the window manager of each press and click, then runs its own kind's action.</summary>
public class UIButton : Component, IPointerDownHandler, IPointerClickHandler
{
    /// <summary>What the press and the pulse scale; the button's own rectangle when left empty.</summary>
    public AnimatableTarget[] buttonTarget = [];

    /// <summary>Played in place of the usual click.</summary>
    public AudioClip[] onPressSounds = [];

    /// <summary>When left empty, the first image on the button or below it.</summary>
    public Image? buttonImage;

    protected Image? buttonColorImage;
    protected Color buttonColor;

    private int _refusalsBeforePress;

    /// <summary>The window that the button sits in, known from its start.</summary>
    public UIWindow? UIContext { get; private set; }

    public OrvaneUIHandler uiHandler { get; private set; } = null!;

    /// <summary>Opening or closing a window is all that it does, so the lock leaves it with nothing to show.</summary>
    protected virtual bool TogglesWindow => false;

    /// <summary>Whether the game has turned down the press that began last, whether as it began or as it was clicked.</summary>
    public bool IsPressRefused => uiHandler.refusals > _refusalsBeforePress;

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        _refusalsBeforePress = uiHandler.refusals;
        uiHandler.OnButtonressedDown(this);
        PointerDown(eventData);
    }

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        // A window on its way out is past answering: a click on it would only open it again.
        if (UIContext is { isClosing: true })
            return;

        uiHandler.OnButtonClick(this);
        var refusedBefore = uiHandler.refusedRequests;
        PointerClick(eventData);
        if (TogglesWindow && uiHandler.refusedRequests > refusedBefore)
            uiHandler.OnButtonRefused();
    }

    /// <summary>The interface does not send buttons their releases; this is for callers that have one.</summary>
    public void OnPointerUp(PointerEvent eventData) => PointerUp(eventData);

    public virtual void PointerDown(PointerEvent eventData) { }

    public virtual void PointerClick(PointerEvent eventData) { }

    public virtual void PointerUp(PointerEvent eventData) { }

    public virtual Color GetColor() => buttonColor;

    public void SetColor(Color color)
    {
        if (buttonColorImage != null)
            buttonColorImage.Color = buttonColor = color;
    }

    public void SetImageSprite(Sprite? sprite)
    {
        if (buttonImage != null)
            buttonImage.Sprite = sprite;
    }

    /// <summary>Pulses to ask for attention.</summary>
    public void ScaleButton() => uiHandler.ScaleButton(this, true);

    public void StopScaleButton() => uiHandler.ScaleButton(this, false);

    protected override void OnCreate()
    {
        SceneObject.CacheComponent(this);
        uiHandler = Find.Required<OrvaneUIHandler>();
        if (buttonTarget.Length == 0)
            buttonTarget = [new() { target = Transform as RectTransform }];

        buttonColorImage = buttonImage ??= GetComponentInChildren<Image>();
        if (buttonImage != null)
            buttonColor = buttonImage.Color;
    }

    protected override void OnStart()
    {
        UIContext = UIWindow.Around(SceneObject);
        UIContext?.RegisterButton(this);
    }
}
