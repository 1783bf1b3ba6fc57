namespace Wumple.Game.Navigation;

/// <summary>Runs the fun park, whose swing and slide each take one bokko at a time.</summary>
public sealed class ParkInteractionHelper : PerchInteractionHelper
{
    private const string SwingingFlag = "Swinging";
    private const int SlidePercent = 61;

    /// <summary>The swing starts once its carrier is this near the seat.</summary>
    private const float SeatedDistance = 0.15f;

    private const int ShortestSwingSeconds = 4;
    private const int LongestSwingSeconds = 9;
    private const float SlideSeconds = 2f;

    /// <summary>The seat, with its carrier as first child.</summary>
    public AIInteractionPoint swingPoint = null!;

    /// <summary>The end of the ride, with two levels of carriers below it.</summary>
    public AIInteractionPoint slidePoint = null!;

    private Animator? myAnim;
    private ChickenAI? _swinger;
    private ChickenAI? _slider;

    public bool singBeingUsed => _swinger != null;

    public bool slideBeingUsed => _slider != null;

    /// <summary>Draws the swing or the slide; if that one is taken, the other is not tried.</summary>
    public override AIInteractionPoint? GetPoint(ChickenAI? ai)
    {
        if (ai is null || availablePoints.Count == 0)
            return null;

        var ride = Chance.Range(0, 100) >= SlidePercent ? TakeSwing(ai) : TakeSlide(ai);
        var carrier = ride?.FirstChildPoint;
        return carrier?.FirstChildPoint ?? carrier;
    }

    public override bool RegisterAIToHelper(ChickenAI ai)
    {
        var isAdmitted = base.RegisterAIToHelper(ai);
        if (!isAdmitted)
            Log.Info("Cant reg");
        return isAdmitted;
    }

    public override void UnregisterAIToHelper(ChickenAI ai)
    {
        if (ReferenceEquals(ai, _swinger))
        {
            ReleaseRide(swingPoint);
            myAnim?.SetBool(SwingingFlag, false);
            _swinger = null;
        }
        if (ReferenceEquals(ai, _slider))
        {
            ReleaseRide(slidePoint);
            _slider = null;
        }
        base.UnregisterAIToHelper(ai);
    }

    public override void UpdateNextPoint(InteractionPointColChecker collisionChecker)
    {
        base.UpdateNextPoint(collisionChecker);
        maxUsingAtATime = availablePoints.Count;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        myAnim = GetComponent<Animator>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!swingPoint.beingUsed || swingPoint.FirstChildPoint is not { } carrier)
            return;

        if (Vector3.Distance(swingPoint.Transform.Position, carrier.Transform.Position) <= SeatedDistance)
            myAnim?.SetBool(SwingingFlag, true);
    }

    private static void ReleaseRide(AIInteractionPoint ride)
    {
        for (var point = ride; point is not null; point = point.FirstChildPoint)
            point.Release();
    }

    private AIInteractionPoint? TakeSwing(ChickenAI ai)
    {
        if (singBeingUsed || FindAvailable(swingPoint) is not { } swing)
            return null;

        _swinger = ai;
        swingPoint.beingUsed = true;
        ai._timeToWait = Chance.Range(ShortestSwingSeconds, LongestSwingSeconds + 1);
        return swing;
    }

    private AIInteractionPoint? TakeSlide(ChickenAI ai)
    {
        if (slideBeingUsed || FindAvailable(slidePoint) is not { } slide)
            return null;

        _slider = ai;
        ai._timeToWait = SlideSeconds;
        ai.sliding = true;
        return slide;
    }

    /// <summary>The free point that a ride belongs to; none while that ride is blocked.</summary>
    private AIInteractionPoint? FindAvailable(AIInteractionPoint ride) =>
        availablePoints.Find(point => ride.Transform.IsWithin(point.Transform));
}
