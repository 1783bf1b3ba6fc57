namespace Wumple.Game.Interface;

// The HUD's side bar, its extra buttons and the sliding shop list.
public sealed partial class WumpleUIHandler
{
    private const float ShopContentEndY = -350f;

    /// <summary>The side bar, which the tutorial's welcome opens.</summary>
    public UIWindow uiWindowRightBar = null!;

    /// <summary>Buttons with an image, of which <see cref="ToggleImageColour"/> lights one at a time.</summary>
    public SceneObject[] uiButtons = [];

    public Color selectedColour;

    /// <summary>While set, <see cref="shopContentParent"/> slides down from <see cref="startY"/>.</summary>
    public bool moveContent;

    public Transform? shopContentParent;
    public float startY;

    /// <summary>The engine's time at which the slide starts. It takes a second.</summary>
    public float timeStartMove;

    private UIExtraButton[] _extraButtons = [];
    private Color normalColour;

    public void ToggleMoreInfoUI()
    {
        uiWindowRightBar.Open();
        uiWindowRightBar.GetComponentInChildren<SwapImageOnClick>()?.SwapImage(forceSwap: true);
    }

    public void ToggleImageColour(bool on, int index)
    {
        foreach (var button in _extraButtons)
            button.image.Color = on && button.index == index ? selectedColour : normalColour;
    }

    private void CollectExtraButtons()
    {
        _extraButtons = [.. uiButtons.Select((button, i) => new UIExtraButton(button.RequireComponent<Image>(), i))];
        if (_extraButtons is [var first, ..])
            normalColour = first.image.Color;
    }

    private void SlideShopContent()
    {
        if (!moveContent || shopContentParent == null)
            return;

        var share = Time.Now - timeStartMove;
        var y = Scalar.Lerp(startY, ShopContentEndY, share);
        shopContentParent.LocalPosition = shopContentParent.LocalPosition with { Y = y };
        moveContent = share < 1f;
    }

    /// <summary>The image of one of the <see cref="uiButtons"/>, and its position among them.</summary>
    public sealed record UIExtraButton(Image image, int index);
}
