namespace Wumple.Game.Interface;

// Lays the ring out around its target after every frame. Sizes are in canvas units; a range is (least, most).
public sealed partial class InfoRingUI
{
    /// <summary>The top button that keeps off the top edge: an incubator has it in the middle of the frame.</summary>
    private const int MiddleButton = 1;

    /// <summary>An orthographic view frames a thing as a field of view of this many degrees per unit would.</summary>
    private const float DegreesPerOrthographicUnit = 4f;

    private static readonly Vector3 FrameMargin = new(0.25f);

    /// <summary>Spread over the frame's top and bottom edges from left to right; at least two in each row.</summary>
    public RectTransform[] topButtons = [];

    public RectTransform[] bottomButtons = [];

    /// <summary>Placed on the frame, to see it or to back it.</summary>
    public RectTransform? debugRectTransform;

    /// <summary>The frame's limits for each active button: two, or three on an incubator.</summary>
    public float minXSize = 5f;

    public float maxXSize = 10f;
    public float minYSize;
    public float maxYSize;

    /// <summary>The buttons' size, zoomed out and zoomed in.</summary>
    public float minScale;

    public float maxScale;

    public float sideBarMinSize;
    public float sideBarMaxSize;

    /// <summary>From the frame's right edge to the gauge.</summary>
    public float sideBarPadding;

    /// <summary>The zoom range of an orthographic view.</summary>
    public float minOrthoSize;

    public float maxOrthoSize;

    /// <summary>The countdown's range of widths and of heights.</summary>
    public Vector2 incubatorEggXBounds;

    public Vector2 incubatorEggYBounds;

    public Vector2 bokkoPopupMinMaxWidth;
    public Vector2 bokkoPopupMinMaxHeight;
    public Vector2 eggBuyWidth;
    public Vector2 eggBuyHeight;

    private Canvas canvas = null!;

    /// <summary>The frame, in pixels.</summary>
    public Rect screenRect { get; private set; }

    private bool HasLostTarget =>
        currentObjectCollider is { } target && (target.IsDestroyed || isBokko && !target.IsRunning);

    protected override void OnLateFrame()
    {
        if (HasLostTarget)
        {
            this.HidePastLock();
            currentObjectCollider = null;
        }

        if (currentObjectCollider == null || WumpleGameController.instance is not { } game)
            return;

        var camera = game.cameraManager.Camera;
        var closeness = ClosenessOf(game.cameraManager);
        var button = Sized(closeness, minScale, maxScale);
        screenRect = FrameOf(currentObjectCollider.Bounds, camera);
        if (!isEggBuy && !isBokko)
            screenRect = Arranged(screenRect, button, camera);
        if (debugRectTransform != null)
            Place(debugRectTransform, screenRect.Center, screenRect.Size / canvas.ScaleFactor);

        if (isEggBuy)
            PlaceCard(RectOf(eggBuyUI), Sized(closeness, eggBuyWidth, eggBuyHeight));
        else if (isBokko)
            PlaceCard(RectOf(bokkoSelectionUI), Sized(closeness, bokkoPopupMinMaxWidth, bokkoPopupMinMaxHeight));
        else
            LayOutBuilding(closeness, button);
    }

    /// <summary>Centres a card on the frame, and moves it from there as little as keeps it clear.</summary>
    private void PlaceCard(RectTransform card, Vector2 size)
    {
        card.SizeDelta = size;
        Place(card, CardClear(card, screenRect.Center), size);
    }

    private static float Sized(float closeness, float least, float most) => Scalar.Clamp(closeness * most, least, most);

    private static Vector2 Sized(float closeness, Vector2 widths, Vector2 heights) =>
        new(Sized(closeness, widths.X, widths.Y), Sized(closeness, heights.X, heights.Y));

    private static void Place(RectTransform part, Vector2 pixel, Vector2 size)
    {
        part.SizeDelta = size;
        part.Position = pixel.WithZ(0);
    }

    private Rect FrameOf(Bounds bounds, Camera camera)
    {
        var distance = Vector3.Distance(bounds.Center, camera.Transform.Position);
        var degrees = (bounds.Extents + FrameMargin).Length() / distance * Scalar.RadiansToDegrees;
        var view = camera.Orthographic ? DegreesPerOrthographicUnit * camera.OrthographicSize : camera.FieldOfView;
        var apparentSize = degrees * Application.ScreenSize.Y / view;

        var pixelsPerUnit = activeButtonCount * canvas.ScaleFactor;
        var size = new Vector2(
            Scalar.Clamp(apparentSize, minXSize * pixelsPerUnit, maxXSize * pixelsPerUnit),
            Scalar.Clamp(apparentSize, minYSize * pixelsPerUnit, maxYSize * pixelsPerUnit)
        );
        return new Rect(camera.WorldToScreenPoint(bounds.Center).XY - size / 2, size);
    }

    /// <summary>1 when zoomed fully in, 0 when fully out.</summary>
    private float ClosenessOf(WumpleCameraManager rig) =>
        rig.Camera.Orthographic
            ? Scalar.InverseLerp(maxOrthoSize, minOrthoSize, rig.Camera.OrthographicSize)
            : Scalar.InverseLerp(rig.zoomBounds.Y, rig.zoomBounds.X, rig.currentZoom);

    private void LayOutBuilding(float closeness, float size)
    {
        ShowUpgradeOrInfo();
        var button = new Vector2(size);
        var scale = canvas.ScaleFactor;
        Spread(topButtons, screenRect.Height / 2f, button, except: MiddleButton);
        Spread(bottomButtons, -screenRect.Height / 2f, button, except: -1);

        if (storageBuilding is { } storage && !fromShop && this.IsShowing)
        {
            var beside = Turned(new(screenRect.Width / 2f + sideBarPadding * scale, 0f));
            Place(
                RectOf(sideBarObject),
                screenRect.Center + beside,
                new(Sized(closeness, sideBarMinSize, sideBarMaxSize))
            );
            ShowStorage(storage);
        }

        if (incubator is not null)
        {
            var below = Turned(new(0f, -screenRect.Height / 2f - button.Y / 2f * scale));
            Place(topButtons[MiddleButton], screenRect.Center, button);
            RectOf(eggShopButton).AnchoredPosition = Turned(_eggLift);
            Place(
                RectOf(eggHatchEmpty),
                screenRect.Center + below,
                Sized(closeness, incubatorEggXBounds, incubatorEggYBounds)
            );
            ShowCountdown(incubator);
        }
    }

    /// <summary>Spreads a row along its edge of the frame, this far above the frame's middle before the ring turns.</summary>
    private void Spread(RectTransform[] row, float height, Vector2 size, int except)
    {
        for (var i = 0; i < row.Length; i++)
        {
            if (i == except)
                row[i].SizeDelta = size;
            else
            {
                var along = EdgeOffset(i, row.Length, screenRect.Size) + new Vector2(0f, height);
                Place(row[i], screenRect.Center + Turned(along), size);
            }
        }
    }
}
