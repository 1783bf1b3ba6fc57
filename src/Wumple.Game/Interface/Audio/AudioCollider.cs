namespace Wumple.Game.Interface;

/// <summary>The trigger sphere with which the emitters take turns to find what is near. It belongs to the farm scene.</summary>
public sealed class AudioCollider : Component, ITriggerListener
{
    private SphereCollider myCollider = null!;

    /// <summary>The emitter that is collecting now.</summary>
    public AudioTargetHolder? activeHolder { get; private set; }

    /// <summary>A physics step has run since the collection opened, so everything inside has been reported.</summary>
    public bool HasCollected { get; private set; }

    public void Initialize(AudioTargetHolder holder, float size)
    {
        (activeHolder, HasCollected) = (holder, false);
        myCollider.Radius = size;
        myCollider.Enabled = true;
    }

    public void DisableCollider()
    {
        activeHolder = null;
        myCollider.Enabled = false;
    }

    public void OnTriggerEnter(Collider other) => activeHolder?.OnNewTarget(other);

    public void OnTriggerExit(Collider other) { }

    protected override void OnStart()
    {
        myCollider = RequireComponent<SphereCollider>();
        myCollider.IsTrigger = true;
        DisableCollider();
        WumpleAudioManager.instance?.InitializeTargetAudio(this);
    }

    protected override void OnPhysicsStep() => HasCollected = true;
}
