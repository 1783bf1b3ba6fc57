namespace Wumple.Game.Farm;

/// <summary>A coin that is flipped into the air, lands, and collects itself a little later.</summary>
public sealed class Coin : Component, IContactListener
{
    private const string AnimateFlag = "Animate";
    private const string CollectedFlag = "Collected";

    // Shares of the throw's strength.
    private const float Drift = 0.025f;
    private const float WeakestLift = 0.8f;

    private const float VanishSeconds = 1.5f;

    private static readonly LayerMask layer = LayerMask.Of(Layers.GroundOnly, Layers.BuildingsOnly);

    /// <summary>The speed of the throw.</summary>
    public float initForce;

    /// <summary>The torque that sets the coin spinning.</summary>
    public float initRotForce;

    /// <summary>The time from the throw until the coin is collected, in seconds.</summary>
    public float timeToDestroy = 5f;

    /// <summary>The sparkle in which the coin vanishes.</summary>
    public Template collectParticle = null!;

    private Rigidbody r = null!;
    private Animator? anim;
    private float timeIns;
    private bool collected;

    public void OnContactEnter(Collider other)
    {
        if (layer.Contains(other.SceneObject.Layer))
            ComeToRest();
    }

    public void Collected()
    {
        if (collected)
            return;

        collected = true;
        ComeToRest();
        anim?.SetBool(CollectedFlag, true);
        GetComponentInChildren<Collider>()?.Enabled = false;

        var sparkle = collectParticle.Build();
        sparkle.Transform.Position = Transform.Position;
        sparkle.Spawn().Destroy(VanishSeconds);
        SceneObject.Destroy(VanishSeconds);
    }

    protected override void OnCreate()
    {
        r = RequireComponent<Rigidbody>();
        anim = GetComponentInChildren<Animator>();
    }

    protected override void OnStart()
    {
        Vector3 direction = new(
            Chance.Range(-1, 1) * Drift,
            Chance.Range(WeakestLift, 1f),
            Chance.Range(-1, 1) * Drift
        );
        r.AddForce(direction * initForce, ForceMode.VelocityChange);
        r.AddTorque(Transform.Forward * initRotForce);
        timeIns = TimeOfDay.TotalTimeInSeconds;
    }

    protected override void OnFrame()
    {
        if (TimeOfDay.TotalTimeInSeconds - timeIns > timeToDestroy)
            Collected();
    }

    private void ComeToRest()
    {
        r.IsKinematic = true;
        anim?.SetBool(AnimateFlag, true);
    }
}
