namespace Wumple.Game.Farm;

/// <summary>
/// A drone that flies from its station to the emptiest feeder or drinker, refills it at the usual price and flies home.
/// Its resting animation starts each take-off by calling <see cref="BeginFlyUp"/>.
/// </summary>
public sealed class DroneScript : Component
{
    /// <summary>No drone stirs this early on the game clock, in seconds.</summary>
    private const float StartUpTime = 10f;

    /// <summary>How long a refill takes, in seconds.</summary>
    private const float HoverTime = 5f;

    /// <summary>A drone hovers at this many times a building's height.</summary>
    private const float HoverHeight = 1.25f;

    private const float ArrivalDistance = 0.15f;
    private const string AwakeFlag = "WakeUp";
    private const string IdleFlag = "Idle";
    private const string IdleVariant = "IdleNum";

    /// <summary>The body that flies: this object or one above it, a descendant of the station.</summary>
    public Transform parent = null!;

    /// <summary>The cruising height in the world.</summary>
    public float yLevelToFlyTo;

    /// <summary>The share of the remaining way that it covers in a second.</summary>
    public float flySpeed = 5f;

    /// <summary>The share of the remaining turn that it makes in a second.</summary>
    public float rotSpeed = 3f;

    /// <summary>Seconds between looks for work.</summary>
    public float timeBetweenChecks = 0.2f;

    /// <summary>Seconds of rest after each trip.</summary>
    public float coolDownTime = 3f;

    private BuildingInScene? mybuilding;
    private Animator? myanim;
    private Leg _leg;
    private Vector3 flyTo;

    /// <summary>The game clock's time at which a hover, a rest or the pause between looks is over.</summary>
    private float _busyUntil;

    private enum Leg
    {
        Docked,
        Climbing,
        Cruising,
        Descending,
        Hovering,
        Finished,
    }

    /// <summary>The building that it is bound for, which is its station on the way back.</summary>
    public BuildingInScene? currentTarget { get; private set; }

    public bool atStation => _leg == Leg.Docked;

    /// <summary>Hovering over its target.</summary>
    public bool IsRefilling => _leg == Leg.Hovering;

    private static float Now => TimeOfDay.TotalTimeInSeconds;

    /// <summary>Coming down on the building, or hovering there.</summary>
    public bool IsOver(BuildingInScene building) => currentTarget == building && _leg is Leg.Descending or Leg.Hovering;

    /// <summary>Takes off if it has somewhere to go and is not on its way, so it is safe to call at any time.</summary>
    public void BeginFlyUp()
    {
        if (currentTarget != null && _leg is Leg.Docked or Leg.Finished)
            Climb();
    }

    /// <summary>Takes the emptiest building that is below half full and that no other drone has taken.</summary>
    public void GetNewTarget()
    {
        currentTarget = null;
        foreach (var record in DroneManager.Current.farmBuildings)
        {
            if (
                record.DrainingClass() is { } give
                && give.UsedAmount < give.GiveAmount / 2
                && GameController.Current.GetBuildingInScene(record) is { } building
                && DroneManager.CanRefilObject(building)
            )
            {
                currentTarget = building;
                return;
            }
        }
    }

    protected override void OnStart()
    {
        DroneManager.RegisterDrone(this);
        myanim = GetComponent<Animator>();
        mybuilding = GetComponentInParent<BuildingInScene>();
    }

    protected override void OnFrame()
    {
        if (DroneManager.instance == null)
            return;

        if (mybuilding == null)
        {
            parent.SceneObject.Destroy();
            return;
        }
        if (Now < StartUpTime || mybuilding.thisBuilding.ID == -1)
            return;

        if (currentTarget is { thisBuilding.ID: -1 })
            GiveUpTarget();

        if (atStation)
            Settle(mybuilding);

        if (currentTarget is not null)
        {
            Travel(currentTarget);
        }
        else if (Now >= _busyUntil)
        {
            GetNewTarget();
            _busyUntil = Now + timeBetweenChecks;
        }
    }

    protected override void OnDestroy() => DroneManager.drones.Remove(this);

    private static float HeightOver(BuildingInScene building) => building.thisCollider.Size.Y * HoverHeight;

    /// <summary>A drone counts as docked a little above its pad, and sinks the rest of the way.</summary>
    private void Settle(BuildingInScene station)
    {
        var position = parent.Position;
        parent.Position = Vector3.LerpClamped(
            position,
            position with
            {
                Y = HeightOver(station),
            },
            flySpeed * Time.Delta
        );
    }

    /// <summary>The target has been deleted.</summary>
    private void GiveUpTarget()
    {
        currentTarget = atStation ? null : mybuilding;
        if (!atStation)
            Climb();
    }

    private void Travel(BuildingInScene target)
    {
        switch (_leg)
        {
            case Leg.Docked:
                return;
            case Leg.Climbing when parent.Position.Y > yLevelToFlyTo - ArrivalDistance:
                BeginCruise();
                break;
            case Leg.Cruising when HasReached(target.myBuilding.position with { Y = yLevelToFlyTo }):
                _leg = Leg.Descending;
                break;
            case Leg.Descending when HasReached(target.myBuilding.position with { Y = HeightOver(target) }):
                Arrive(target);
                break;
            case Leg.Hovering when Now > _busyUntil:
                Refill(target);
                break;
        }
        Fly();
    }

    /// <summary>Heads for a point, which is asked for every frame because the player may move any building.</summary>
    private bool HasReached(Vector3 point)
    {
        flyTo = point;
        return Vector3.Distance(parent.Position, point) < ArrivalDistance;
    }

    private void Climb()
    {
        myanim?.SetBool(AwakeFlag, true);
        (_leg, flyTo) = (Leg.Climbing, parent.Position with { Y = yLevelToFlyTo });
    }

    private void BeginCruise()
    {
        _leg = Leg.Cruising;
        parent.SetParent(null);
        myanim?.SetFloat(IdleVariant, 0f);
        myanim?.SetBool(IdleFlag, true);
    }

    private void Arrive(BuildingInScene target)
    {
        if (target != mybuilding)
        {
            (_leg, _busyUntil) = (Leg.Hovering, Now + HoverTime);
            return;
        }

        (_leg, _busyUntil, currentTarget) = (Leg.Docked, Now + coolDownTime, null);
        parent.SetParent(target.Transform);
        myanim?.SetBool(AwakeFlag, false);
    }

    /// <summary>The drone turns for home whether or not the cash covered the refill.</summary>
    private void Refill(BuildingInScene target)
    {
        myanim?.SetBool(AwakeFlag, false);
        if (GameController.Current.RefillBuilding(target.thisBuilding))
        {
            target.HideResourceAlert();
            DroneManager.Current.SortList();
        }
        (_leg, currentTarget) = (Leg.Finished, mybuilding);
    }

    private void Fly()
    {
        parent.Position = Vector3.LerpClamped(parent.Position, flyTo, flySpeed * Time.Delta);

        var ahead = (flyTo - parent.Position).Flat;
        if (ahead.Length() > ArrivalDistance)
            parent.Rotation = Quaternion.SlerpClamped(
                parent.Rotation,
                Quaternion.LookRotation(ahead),
                rotSpeed * Time.Delta
            );
    }
}
