namespace Wumple.Game.Farm;

/// <summary>Floats over a full coop and sells its eggs. It is enabled only while it follows a coop.</summary>
public sealed class CoopEggsButton : UIButton
{
    /// <summary>The orthographic size at which the button is drawn as authored.</summary>
    private const float FullSizeZoom = 6f;

    private const float SmallestScale = 0.35f;
    private const float ArrivalScale = 1.5f;

    /// <summary>In canvas units.</summary>
    private const float HighestLift = 130f;

    private static readonly Vector3 OffScreen = new(0f, -1000f, 0f);

    public RectTransform CanvasRect = null!;

    /// <summary>The visible button, a child of this object.</summary>
    public RectTransform ActualButton = null!;

    /// <summary>How far in front of the coop's origin the button is anchored, in world units.</summary>
    public float BuildingForwardAmount;

    /// <summary>The visible button's local position. Its y counts once for each unit of the coop's diagonal.</summary>
    public Vector3 UIBasePosition;

    public CoopEggsButton() => Enabled = false;

    public BuildingInScene? thisBuildingInScene { get; private set; }

    public void StartFollow(BuildingInScene coop)
    {
        thisBuildingInScene = coop;
        var lift = Scalar.Clamp(coop.thisCollider.Size.Length() * UIBasePosition.Y, 0f, HighestLift);
        ActualButton.LocalPosition = UIBasePosition with { Y = lift };
        Place(largestScale: ArrivalScale);
        Enabled = true;
    }

    public void FollowObject() => Place(largestScale: 1f);

    public void StopFollow()
    {
        (Enabled, thisBuildingInScene) = (false, null);
        Transform.LocalPosition = OffScreen;
    }

    public void OnPressedButton() => thisBuildingInScene.OrNull()?.TappedCollectEggs();

    public override void PointerClick(PointerEvent eventData) => OnPressedButton();

    protected override void OnCreate()
    {
        base.OnCreate();
        StopFollow();
    }

    private void Place(float largestScale)
    {
        if (thisBuildingInScene == null || Camera.Main is not { } camera)
            return;

        var coop = thisBuildingInScene.Transform;
        var viewport = camera.WorldToViewportPoint(coop.Position + coop.Forward * BuildingForwardAmount);
        Transform.LocalPosition = ((viewport.XY - new Vector2(0.5f)) * CanvasRect.Size).WithZ(0f);
        Transform.LocalScale = new(Scalar.Clamp(FullSizeZoom / camera.OrthographicSize, SmallestScale, largestScale));
    }
}
