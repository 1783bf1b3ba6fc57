namespace Wumple.Game.Interface;

/// <summary>A plain name card that follows a bokko across an orthographic view.</summary>
public sealed class ChickenInfoPopup : Component
{
    /// <summary>The card has its own size at this orthographic size, and grows as the view closes in.</summary>
    private const float NaturalZoom = 6f;

    private const float SmallestScale = 0.8f;
    private const float LargestScale = 1.5f;

    public Camera MainCamera = null!;
    public RectTransform CanvasRect = null!;
    public TextLabel ChickenNameUI = null!;
    public TextLabel ChickenRarityUI = null!;

    /// <summary>Where the card waits while it is hidden.</summary>
    public Vector3 offscreenVector;

    /// <summary>From the bokko to the card, at the card's own size.</summary>
    public Vector2 PopupOffset;

    private Transform? CurrentTarget;

    public bool ShowingInfoPopup { get; private set; }

    public void ShowPopup(Transform chickenTransform, string ChickenName, Chicken.ChickenRarity ChickenRarity)
    {
        CurrentTarget = chickenTransform;
        ChickenNameUI.Text = ChickenName;
        ChickenRarityUI.Text = $"{ChickenRarity} Chicken";
        PlaceOver(chickenTransform);
        ShowingInfoPopup = true;
    }

    public void HidePopup()
    {
        ShowingInfoPopup = false;
        Transform.LocalPosition = offscreenVector;
    }

    protected override void OnFrame()
    {
        if (ShowingInfoPopup && CurrentTarget != null)
            PlaceOver(CurrentTarget);
    }

    private void PlaceOver(Transform target)
    {
        var fromCentre = MainCamera.WorldToViewportPoint(target.Position).XY - new Vector2(0.5f);
        var scale = Scalar.Clamp(NaturalZoom / MainCamera.OrthographicSize, SmallestScale, LargestScale);
        Transform.LocalScale = new(scale);
        Transform.LocalPosition = (fromCentre * CanvasRect.Size + PopupOffset * scale).WithZ(0);
    }
}
