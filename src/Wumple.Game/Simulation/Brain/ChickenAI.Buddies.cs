namespace Wumple.Game.Simulation;

// Finding a partner, and following, talking to, playing against and nipping it.
public partial class ChickenAI
{
    /// <summary>How likely a bokko is to agree to a walk, a chat or a game, in percent.</summary>
    private const float Sociability = 50f;

    private const float Certain = 100f;
    private const float FollowingDistance = 0.8f;

    /// <summary>A listener stands between this far and one unit from the other bokko.</summary>
    private const float LeastTalkingDistance = 0.9f;

    private const int MostSpotDraws = 12;
    private const int MostTalkTurns = 10;
    private const int MostChessTurns = 10;
    private const float ChaseSpeed = 2.5f;
    private const float ChaseAcceleration = 50f;

    public ChickenAI? buddyChicken;
    public int talkCount;
    public int chessCount;

    /// <summary>The bokko has chosen where to stand for a chat.</summary>
    public bool hasSpot;

    public bool HasAgreedToTalk { get; set; }

    public bool nipped { get; set; }

    public bool IsLeader => MyGroup.isLeader;

    /// <summary>Nobody else is left in the bokko's group, if it has one.</summary>
    public bool IsAlone => MyGroup.myGroup is not { info.inGroup.Count: > 1 };

    public void FindBuddy() => buddyChicken = AIManager.FindBuddy(this);

    public void SetBuddy(ChickenAI? buddy) => buddyChicken = buddy;

    public bool HasBuddy() => buddyChicken != null;

    /// <summary>The buddy, for as long as it is in this state too.</summary>
    public ChickenAI? BuddyIn(IState state) => buddyChicken != null && buddyChicken.IsIn(state) ? buddyChicken : null;

    public void ForgetBuddy()
    {
        buddyChicken = null;
        HasAgreedToTalk = false;
    }

    public void AssignBuddyChickenFromGroup() => buddyChicken = MyGroup.GetBuddy();

    public void LeaveGroup() => MyGroup.AbandonGroup();

    /// <summary>Makes the buddy the leader of the group.</summary>
    public void PassLeadTo(ChickenAI buddy)
    {
        if (MyGroup.myGroup is { } group)
            GroupManagement.ChangeLeader(group, buddy.MyGroup);
    }

    /// <summary>Asks an idle bokko for company: joins its group, or starts one with it.</summary>
    public bool AssignGroup()
    {
        FindBuddy();
        var isWelcome =
            buddyChicken is { } buddy
            && !buddy.IsBusy()
            && (
                buddy.MyGroup.HasGroup()
                    ? GroupManagement.RequestJoinGroup(this, buddy, Sociability)
                    : GroupManagement.RequestStartGroup(this, buddy, Sociability, allowMore: true)
            );
        if (!isWelcome)
            buddyChicken = null;
        return isWelcome;
    }

    public bool WantsToTalk(ChickenAI requesting)
    {
        if (MyGroup.myGroup is { canAllowMore: false })
            return false;
        if (HasAgreedToTalk || requesting.HasAgreedToTalk)
            return true;
        if (!IsIn(Wander.instance))
            return false;

        if (buddyChicken != requesting)
            buddyChicken = DiceRoll(Sociability) ? requesting : null;
        return HasAgreedToTalk = HasBuddy();
    }

    /// <summary>On success the two are a closed group, which this bokko leads.</summary>
    public bool FindBuddyToTalkTo()
    {
        FindBuddy();
        HasAgreedToTalk =
            buddyChicken is { } buddy
            && buddy.WantsToTalk(this)
            && GroupManagement.RequestStartGroup(this, buddy, Certain, allowMore: false);
        if (!HasAgreedToTalk)
            buddyChicken = null;
        return HasAgreedToTalk;
    }

    /// <summary>Aims one unit behind the buddy. A leader without one roams.</summary>
    public void UpdateFollowPosition(ChickenAI? buddy)
    {
        if (buddy != null)
            AimAt((buddy.Transform.Position - buddy.Transform.Forward).Flat);
        else if (IsLeader && AtWantedLocation())
            Movement.MoveWanderTargetToRandomLocation();
    }

    /// <summary>A follower aims just short of its buddy; a leader waits for the others.</summary>
    public void UpdateFollowPosition()
    {
        if (IsLeader)
        {
            UpdateFollowForLeader();
        }
        else if (buddyChicken == null)
        {
            AssignBuddyChickenFromGroup();
        }
        else if (MyGroup.HasGroup())
        {
            var buddyPosition = buddyChicken.Transform.Position;
            var towardsBuddy = (buddyPosition - Transform.Position).Normalized;
            Movement.MoveWanderTargetToLocation(buddyPosition - towardsBuddy * FollowingDistance, useGrid: true);
        }
    }

    public void UpdateFollowForLeader()
    {
        if (IsStandingStill && MyGroup.CheckWeHaveAllAI())
            ResumeMovement();
    }

    /// <summary>Heads for the buddy until it stands still, and then for a spot beside it.</summary>
    public void ChooseTalkPos()
    {
        if (hasSpot || buddyChicken == null)
            return;

        hasSpot = buddyChicken.IsStandingStill;
        var buddyPosition = buddyChicken.Transform.Position.Flat;
        AimAt(hasSpot ? DrawTalkingSpot(buddyPosition) : buddyPosition);
    }

    public void TargetBuddy()
    {
        if (buddyChicken != null)
            TargetObject(buddyChicken.SceneObject);
    }

    public void ToggleTalkAnimation(bool on)
    {
        talkCount = 0;
        var isSpeaker = !MyGroup.HasGroup() || IsLeader;
        if (!on)
            talkHandler.StopTalk();
        else if (IsTalking())
            talkHandler.TakePart(isSpeaker);
        else
            talkHandler.InitializeTalk(isSpeaker);
    }

    public bool IsTalking() => talkHandler.talkInitialized;

    public void ChangeTalk()
    {
        if (++talkCount > MostTalkTurns)
            ChangeState(Wander.instance);
    }

    public void NewChess() => chessCount = 0;

    public void NewChessTurn() => chessCount++;

    public bool ForceStopChess() => chessCount > MostChessTurns;

    public void GotNipped()
    {
        RunAway();
        EnableAnimation(AgentAnimation.IsFlapping);
        nipped = true;
    }

    public void RunAway()
    {
        ResumeMovement();
        Stats.currentSpeed = ChaseSpeed;
        Stats.timeToReachTargetSpeed = Pace.HurriedTimeToSpeed;
        Stats.maxAcceleration = ChaseAcceleration;
    }

    public void StopNip()
    {
        ResumeMovement();
        Movement.aStar?.RemovePath();
        Stats.currentSpeed = Pace.Speed;
        Stats.timeToReachTargetSpeed = Pace.TimeToSpeed;
        Stats.maxAcceleration = Pace.Acceleration;
        Stats.slowDownDistance = Pace.SlowDownDistance;
        nipped = false;
        DisableAnimation(AgentAnimation.IsFlapping);
    }

    /// <summary>A spot inside a wall or beyond the fence could never be reached.</summary>
    private static Vector3 DrawTalkingSpot(Vector3 around)
    {
        var spot = around + DrawTalkingOffset();
        for (var draws = 1; draws < MostSpotDraws && Grid.instance?.HasRoomAt(spot) == false; draws++)
            spot = around + DrawTalkingOffset();
        return spot;
    }

    private static Vector3 DrawTalkingOffset()
    {
        Vector2 offset;
        do offset = Chance.InsideUnitCircle;
        while (offset.Length() < LeastTalkingDistance);
        return new Vector3(offset.X, 0f, offset.Y);
    }
}
