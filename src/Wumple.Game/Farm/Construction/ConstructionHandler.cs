namespace Wumple.Game.Farm;

/// <summary>
/// Holds the one building that is being placed, moved or turned, and decides whether it may stand where it is.
/// <see cref="WumpleConstructionHandler"/> drives it from the player's input.
/// </summary>
public sealed partial class ConstructionHandler : Component
{
    private const float GroundRayLength = 1000f;
    private static readonly Vector3 DustLift = new(0f, 0.25f, 0f);

    public GameController gameController = null!;
    public FarmBoundsHandler boundsHandler = null!;
    public ChickenHandler chickenHandler = null!;

    /// <summary>Each checker has an object of its own under this one, with its trigger switched off.</summary>
    public BuildingContructionCollisionChecker collisionChecker = null!;

    public InteractionPointColChecker interactionColChecker = null!;

    /// <summary>Played where a building lands or is taken away.</summary>
    public ParticleSystem? DustSystem;

    public Material BuildingNormalMaterial = Material.Plain;

    /// <summary>The look of a building that may stand where it is, and of a selected one.</summary>
    public Material BuildingGoodMaterial = Material.Plain;

    public Material BuildingErrorMaterial = Material.Plain;
    public LayerMask GroundLayer = LayerMask.Of(Layers.GroundOnly);

    /// <summary>Carries the definition's index and the new building.</summary>
    public event Action<int, BuildingInScene>? OnConstruct;

    /// <summary>Raised once its slot is free and its bokkos have new homes, before its object is destroyed.</summary>
    public event Action<BuildingInScene>? BuildingDeleted;

    /// <summary>A building was put down in a new place.</summary>
    public event Action<BuildingInScene>? BuildingMoved;

    public static ConstructionHandler? instance
    {
        get => Singleton<ConstructionHandler>.Instance;
        private set => Singleton<ConstructionHandler>.Instance = value;
    }

    public static ConstructionHandler Current => Singleton<ConstructionHandler>.Required;

    public bool IsConstructing => CurrentBuildingInScene != null;

    /// <summary>What is held is a purchase.</summary>
    public bool FromShop { get; private set; }

    public bool CanPlace { get; private set; }
    public bool IsOnFarm { get; private set; }

    /// <summary>The ghost, or the placed building that is being moved or turned.</summary>
    public BuildingInScene? CurrentBuildingInScene { get; private set; }

    public SceneObject? CurrentBuildingObj => CurrentBuildingInScene?.SceneObject;

    /// <summary>A ghost's definition, or a placed building's own record.</summary>
    public Building? CurrentBuilding { get; private set; }

    /// <summary>The definition of what is held or was last bought; -1 after an edit.</summary>
    public int CurrentBuildingID { get; private set; } = -1;

    /// <summary>Numbers the placed buildings of a kind in slot order. Paths keep their plain name.</summary>
    public void SetBuildingName(int BaseBuildingID)
    {
        var count = 0;
        foreach (var record in gameController.Buildings)
        {
            if (
                record is { ID: not -1, Category: not Building.BCategory.Path }
                && record.BaseBuildingID == BaseBuildingID
            )
                record.PublicFacingName = $"{record.Name} {++count}";
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => DustSystem?.Transform.SetParent(null);

    protected override void OnFrame()
    {
        if (CurrentBuildingInScene is not { } held)
            return;

        CheckPlacement();
        held.currentRenderer.Material = CanPlace ? BuildingGoodMaterial : BuildingErrorMaterial;
    }

    /// <summary>Judges the held building where it stands now.</summary>
    public void CheckPlacement()
    {
        if (CurrentBuildingInScene is not { } held)
            return;

        collisionChecker.CheckPlacement();
        interactionColChecker.FollowHeld(held);
        IsOnFarm = boundsHandler.CurrentFarmBounds.Contains(held.Transform.Position);
        CanPlace =
            StandsWhereItStood(held) || (collisionChecker.canPlace && IsOnFarm && interactionColChecker.canPlace);
    }

    private void PickUp(BuildingInScene building, Building record, bool fromShop)
    {
        ResetCheckers();
        (CurrentBuildingInScene, CurrentBuilding, FromShop) = (building, record, fromShop);

        collisionChecker.SceneObject.SetActive(true);
        collisionChecker.SetUpCollisionChecker(building.thisCollider);
        collisionChecker.SetBuilding(building.SceneObject);

        if (building.myHelpers is [{ Points: [var firstPoint, ..] } helper, ..])
        {
            interactionColChecker.SceneObject.SetActive(true);
            interactionColChecker.SetUpCollisionChecker(firstPoint.triggerCollider, helper);
            interactionColChecker.SetBuilding(building.SceneObject);
        }
        else
        {
            interactionColChecker.canPlace = true;
        }
        CheckPlacement();
    }

    /// <summary>Takes the checkers off the held building, which may then be destroyed without them.</summary>
    private void LetGo()
    {
        ResetCheckers();
        collisionChecker.SceneObject.SetActive(false);
        (CurrentBuildingInScene, CurrentBuilding) = (null, null);
        GrabbedObjectFromButton = Rotating = false;
    }

    private void ResetCheckers()
    {
        collisionChecker.ResetCollisionChecker();
        interactionColChecker.ResetCollisionChecker();
    }

    /// <summary>Makes the place where a building stands its place for good.</summary>
    private void SetDown(BuildingInScene building)
    {
        var pose = building.Transform;
        building.thisBuilding.buildingPosition.SetVector(pose.Position);
        building.thisBuilding.buildingRotation.SetVector(pose.EulerAngles);
        (building.myBuilding.position, building.myBuilding.rotation) = (pose.Position, pose.Rotation);

        Sounds.Play(SFXType.OnBuildingPlaced);
        RaiseDust(pose.Position);
    }

    private void RaiseDust(Vector3 at)
    {
        if (DustSystem == null)
            return;

        DustSystem.Transform.Position = at + DustLift;
        DustSystem.Play();
    }

    private Vector3? GroundUnder(Vector2 screenPoint) =>
        Camera.Main is { } camera
        && Casts.Raycast(camera.ScreenPointToRay(screenPoint), out var hit, GroundRayLength, GroundLayer)
            ? hit.Point
            : null;
}
