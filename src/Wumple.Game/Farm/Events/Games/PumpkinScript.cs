namespace Wumple.Game.Farm;

/// <summary>A pumpkin of the smash: it swells out of the ground, throbs, and bursts when clicked or pecked.</summary>
public sealed class PumpkinScript : Component
{
    /// <summary>Bokkos cannot smash a pumpkin younger than this, in seconds, so the player has the first go.</summary>
    private const float PeckProtection = 1f;

    /// <summary>The scale throbs between these two, each plus the farm level.</summary>
    private const float SmallScale = 1f;

    public const float LargeScale = 1.5f;

    /// <summary>The throb turns round when the scale vector's length is this near its goal.</summary>
    private const float TurningDistance = 0.1f;

    private const float FractureSeconds = 2f;

    /// <summary>The broken pieces: a child that stays switched off until the pumpkin bursts.</summary>
    public SceneObject fracture = null!;

    /// <summary>The share of the way to its goal that the scale covers in a second.</summary>
    public float speed = 10f;

    /// <summary>Shifts the idle swelling in time, in seconds.</summary>
    public float x;

    /// <summary>Whether the pumpkin throbs. One that the smash did not spawn only swells and shrinks idly.</summary>
    public bool scaling;

    /// <summary>A bokko has pecked it open.</summary>
    public bool isDead;

    private bool scalingUp = true;
    private bool exploded;
    private float? burstIn;
    private float maxScale;
    private float timeStart;

    /// <summary>A click or a peck has burst it; not raised when it is merely cleared away.</summary>
    public event Action? Smashed;

    private static int FarmLevel => FarmBoundsHandler.instance?.CurrentFarmLevel ?? 0;

    public void BeginScaling() => scaling = true;

    public Vector3 GetScaleTo() => scaling ? GetScalingVector() : GetPingPongVector();

    public Vector3 GetScalingVector() => new(FarmLevel + (scalingUp ? LargeScale : SmallScale));

    public Vector3 GetPingPongVector()
    {
        var pingPong = maxScale - MathF.Abs(Scalar.Repeat(Time.Now + x, maxScale * 2f) - maxScale);
        return new(MathF.Min(maxScale, pingPong + SmallScale));
    }

    /// <summary>A bokko's peck. Whether it smashed the pumpkin.</summary>
    public bool TakeDamage()
    {
        if (exploded || TimeOfDay.TotalTimeInSeconds - timeStart < PeckProtection)
            return false;

        isDead = true;
        Smash();
        return true;
    }

    /// <summary>Bursts the pumpkin for a point.</summary>
    public void Smash()
    {
        if (exploded)
            return;

        PumpkinAttackEvent.instance.RemovePumpkin(SceneObject);
        Smashed?.Invoke();
        Explode();
    }

    public void Explode()
    {
        if (exploded)
            return;

        exploded = true;
        fracture.Transform.SetParent(AIManager.AIManagerTransform());
        fracture.SetActive(true);
        fracture.Destroy(FractureSeconds);
        GetComponentInChildren<MeshRenderer>()?.Enabled = false;
        GetComponentInChildren<Collider>()?.Enabled = false;
        SceneObject.Destroy();
    }

    /// <summary>Bursts it after a while, out of reach in the meantime, so that a row of bursts can ripple.</summary>
    public void ExplodeAfter(float seconds)
    {
        if (exploded)
            return;

        GetComponentInChildren<Collider>()?.Enabled = false;
        burstIn = seconds;
    }

    protected override void OnCreate()
    {
        maxScale = FarmLevel + LargeScale;
        Transform.LocalScale = Vector3.Zero;
        timeStart = TimeOfDay.TotalTimeInSeconds;
    }

    protected override void OnFrame()
    {
        if (burstIn is { } left && (burstIn = left - Time.Delta) <= 0f)
        {
            Explode();
            return;
        }

        var goal = GetScaleTo();
        var toGo = goal.Length() - Transform.LocalScale.Length();
        if (scaling && (scalingUp ? toGo : -toGo) <= TurningDistance)
            scalingUp = !scalingUp;
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, goal, speed * Time.Delta);
    }
}
