namespace Wumple.Game.Simulation;

// Going in and out of the coop, and out of the gate.
public partial class ChickenAI
{
    /// <summary>The chance of an action that is never chosen.</summary>
    private const float Never = -1f;

    private const int LeastSleepiness = 65;
    private const int MostSleepiness = 99;

    private static IInteractionHelper? Gate => GameController.instance?.GateHelper;

    public BuildingInScene? GetCoop() =>
        ThisChicken is { AssignedCoopID: >= 0 } slot ? GameController.instance?.GetCoop(slot.AssignedCoopID) : null;

    /// <summary>Takes one of the doors of the bokko's own coop.</summary>
    public bool ClaimCoopDoor()
    {
        var coop = GetCoop();
        CurrentInteractionHelper = coop.HelperOfClass<CoopInteractionHelper>();
        return BeginAction(coop);
    }

    /// <summary>From now until it has slept, the bokko is likely to choose its bed over anything else.</summary>
    public void BeginNight() => myActions?.SetChance(Sleep.instance, Chance.Range(LeastSleepiness, MostSleepiness + 1));

    public void EnterCoop() => AIManager.ChickenEnterCoop(this);

    /// <summary>Lets go of all that the bokko holds, whatever it was doing, for it is about to be parked.</summary>
    public void PrepareForParking()
    {
        if (!IsIn(Sleep.instance))
            ResetState(IdleState.instance);

        DeRegisterAIToHelper();
        LeaveGroup();
        StopFlying();
        talkHandler.StopTalk();
        Movement.OnAIDisable();

        // The clips that would end these stop with the bokko.
        lockMovement = achComplete = false;
        aiActive = false;
        MarkInCoop(true);
    }

    public void BeginExitCoop()
    {
        if (GetCoop() is { } coop)
            PassThrough(coop, true);

        myActions?.SetChance(Sleep.instance, Never);
        currentState = ExitCoop.instance.NameID;
        aiActive = true;
        MarkInCoop(false);
    }

    /// <summary>The bokko is out of the save at once, though it still has to walk to the gate.</summary>
    public void BeginLeaveFarm()
    {
        startState = LeaveFarm.instance;
        ForceState(LeaveFarm.instance);
        AIManager.RemoveChickenFromFarm(this);
        canChangeState = false;
    }

    /// <summary>Takes the gate's point.</summary>
    public bool StartLeavingFarm()
    {
        if (Gate is not { } gate || !AIInteractionManager.RegisterAIToHelper(gate, this))
            return false;

        currentPoint = AIInteractionManager.GetPoint(gate, this);
        return true;
    }

    public void LeaveGateHelper()
    {
        AIInteractionManager.UnRegisterAIToHelper(Gate, this);
        currentPoint = null;
    }

    public void LeftFarm()
    {
        LeaveGateHelper();
        AIManager.RemoveChickenFromFarm(this);
        LeaveGroup();
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    private void MarkInCoop(bool isInCoop)
    {
        ThisChicken?.isInCoop = isInCoop;
        myBokko.isInCoop = isInCoop;
    }
}
