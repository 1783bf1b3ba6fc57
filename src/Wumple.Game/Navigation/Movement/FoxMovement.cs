namespace Wumple.Game.Navigation;

/// <summary>The body of the fox, which tells its animator how fast it runs and how hard it turns.</summary>
public sealed class FoxMovement(IAI thisAI) : AIMovementBase(thisAI)
{
    /// <summary>The turn at which the fox leans furthest, in degrees.</summary>
    private const float SharpestTurn = 90f;

    private const float SlightestLean = 0.1f;
    private const float SlowestLeaningSpeed = 1f;

    /// <summary>The share of its top speed at which the fox runs.</summary>
    public float normalizedSpeed;

    private Animator myAnim => thisAI.MyAnim.myAnimator;

    public override void OnPhysicsStep(bool lockedMovement)
    {
        base.OnPhysicsStep(lockedMovement);

        var motion = myRigidbody.Velocity;
        normalizedSpeed = MathF.Min(1f, motion.Length() / Stats.currentSpeed);
        myAnim.SetFloat("MovingX", LeanInto(motion));
        myAnim.SetFloat("MovingY", normalizedSpeed);
    }

    /// <summary>From -1, hard left, to 1, hard right.</summary>
    private float LeanInto(Vector3 motion)
    {
        var forward = myTransform.Forward;
        var lean = MathF.Min(Vector3.Angle(forward, motion), SharpestTurn) / SharpestTurn;
        return lean < SlightestLean || motion.Length() < SlowestLeaningSpeed
            ? 0f
            : lean * Vector3.Cross(forward, motion).Normalized.Y;
    }
}
