/*
 * Reacts to what reaches a bokko from outside its own state: buildings placed, moved or deleted,
 * hatchings, finished missions and colliders. StartListening subscribes the building and hatching
 * handlers, and StopListening takes them off again. Reactions play an emote, switch or restart the
 * state, or change the pace. A dance instead sets achComplete, which OnFrame checks through
 * KeepCelebrating before it ticks the state machine.
 */
namespace Wumple.Game.Simulation;

// How a bokko takes what happens around it.
public partial class ChickenAI
{
    /// <summary>A bokko notices new buildings and hatchlings this far away.</summary>
    public float maxDstForBuildingPlaceEmote = 8f;

    /// <summary>How long the flock dances when a mission is turned in.</summary>
    public float timeToDance = 6f;

    /// <summary>
    /// Kept so that StopListening unsubscribes from the same objects, even if the static instances
    /// have changed since.
    /// </summary>
    private ConstructionHandler? constructionHandler;
    private ChickenHandler? _chickenHandler;
    private bool _hasJoinedFarm;
    private bool achComplete;
    private float timeDanceStart;

    /// <summary>
    /// A favourite is loved at any distance, while a fun building must be in range. The test
    /// against None keeps a bokko without a favourite from matching a building whose type is also
    /// None.
    /// </summary>
    public void OnNewBuilding(int buildingID, BuildingInScene newBuilding)
    {
        var definition = GameController.Current.BaseBuildings[buildingID];
        if (definition.aiHelperTyper == myBio.favType && myBio.favType > AIInteractionEnum.None)
            PlayEmoteSoon(EmoteType.Love);
        else if (definition.Category == Building.BCategory.Fun && Notices(newBuilding.Transform))
            PlayEmoteSoon(EmoteType.Happy);
    }

    /// <summary>
    /// A bokko that was only heading there loses toGoTo but keeps its state, while one riding it or
    /// holding a point in it is forced to wander. A sleeper restarts Sleep in place, so its time in
    /// the state runs on.
    /// </summary>
    public void BuildingDeleted(BuildingInScene building)
    {
        var isRidingOnIt = Transform.IsWithin(building.Transform);
        if (toGoTo != building && !isRidingOnIt)
            return;

        // Not even a lock may keep a bokko at a building that is gone.
        var isUsingIt = isRidingOnIt || (currentPoint != null && currentPoint.Transform.IsWithin(building.Transform));
        Dismount();
        toGoTo = null;
        if (IsIn(Sleep.instance))
            Sleep.instance.StartState(this);
        else if (isUsingIt)
            ForceState(Wander.instance);
    }

    /// <summary>The spot that the bokko was making for, or sitting at, is no longer there.</summary>
    public void BuildingMoved(BuildingInScene building)
    {
        if (currentPoint == null || !currentPoint.Transform.IsWithin(building.Transform))
            return;

        // Unlike a deletion, this respects canChangeState, so a locked bokko keeps its state.
        if (IsIn(Sleep.instance))
            Sleep.instance.StartState(this);
        else
            ChangeState(Wander.instance);
    }

    /// <summary>
    /// Takes the hatchling from the end of the list, so it must be added before this is called.
    /// When that is this bokko, its distance is 0 and it plays the emote too.
    /// </summary>
    public void OnHatch(int ID)
    {
        if (AIManager.allAIInScene is not [.., var newest])
            return;

        if (newest == this)
            EndSpawnState();
        if (Notices(newest.Transform))
            PlayEmoteSoon(EmoteType.Love);
    }

    /// <summary>Drops everything for a dance.</summary>
    public void AchComplete()
    {
        Movement.StopMovement();
        EnableAnimation(AgentAnimation.Dance);
        achComplete = true;
        timeDanceStart = Now;
    }

    public void FoxScareChicken()
    {
        // A bokko off the ground is safe, and has no way to run.
        if (IsRiding)
            return;

        HeadForRandomSpot();
        ResumeMovement();
        EnableAnimation(AgentAnimation.IsFlapping);
        // The hurried pace outlasts the flapping, which FinishFlapping may end first, and holds
        // until StopFoxScare.
        Stats.currentSpeed = Pace.PanicSpeed;
        Stats.maxForce = Pace.PanicForce;
        Stats.timeToReachTargetSpeed = Pace.HurriedTimeToSpeed;
    }

    public void StopFoxScare()
    {
        Stats.currentSpeed = Pace.Speed;
        Stats.maxForce = Pace.Force;
        Stats.timeToReachTargetSpeed = Pace.TimeToSpeed;
        DisableAnimation(AgentAnimation.IsFlapping);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag is Tags.Fox or Tags.Pest)
            FoxScareChicken();
        else if (other.SceneObject.Tag is Tags.AIInteraction or Tags.DanceCol)
            State?.OnTrigger(this, other, enter: true);
    }

    public void OnTriggerExit(Collider other)
    {
        // The state hears of exits with any tag, though OnTriggerEnter passes on only two.
        State?.OnTrigger(this, other, enter: false);
        if (other.SceneObject.Tag is Tags.Fox or Tags.Pest)
            StopFoxScare();
    }

    private bool Notices(Transform other) =>
        Vector3.Distance(Transform.Position, other.Position) <= maxDstForBuildingPlaceEmote;

    private bool KeepCelebrating()
    {
        if (!achComplete)
            return false;

        if (Now - timeDanceStart > timeToDance)
        {
            achComplete = false;
            ResumeMovement();
            DisableAnimation(AgentAnimation.Dance);
        }
        // Also true on the frame that ends the dance, so the state machine ticks again from the
        // next one.
        return true;
    }

    private void StartListening()
    {
        // Without this, a second call would subscribe each handler twice, and one event would be
        // handled twice.
        StopListening();
        constructionHandler = GameController.instance?.constructionHandler;
        constructionHandler?.OnConstruct += OnNewBuilding;
        constructionHandler?.BuildingDeleted += BuildingDeleted;
        constructionHandler?.BuildingMoved += BuildingMoved;
        _chickenHandler = ChickenHandler.instance;
        _chickenHandler?.OnHatch += OnHatch;
    }

    private void StopListening()
    {
        constructionHandler?.OnConstruct -= OnNewBuilding;
        constructionHandler?.BuildingDeleted -= BuildingDeleted;
        constructionHandler?.BuildingMoved -= BuildingMoved;
        _chickenHandler?.OnHatch -= OnHatch;
    }
}
