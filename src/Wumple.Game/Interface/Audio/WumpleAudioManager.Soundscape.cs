namespace Wumple.Game.Interface;

// The sounds that come from places on the farm, and the place from which they are heard.
public sealed partial class WumpleAudioManager
{
    /// <summary>The emitters wake this many frames apart, which keeps their collections apart too.</summary>
    private const int FramesBetweenHandOvers = 25;

    public AudioTargetHolder[] targetHolders = [];

    /// <summary>How far from the pivot, towards the camera, the listener is at the farthest zoom.</summary>
    public float maxAudioListenerDst;

    private AudioCollider? audioCollider;
    private Transform? audioListener;
    private bool initializeTargetCollectors;
    private int currentIndex;
    private int frameCount;

    /// <summary>Starts handing a farm's collection sphere to the emitters.</summary>
    public void InitializeTargetAudio(AudioCollider collider) =>
        (audioCollider, initializeTargetCollectors, currentIndex, frameCount) = (collider, true, 0, 0);

    public void SetUpCollectors()
    {
        if (++frameCount % FramesBetweenHandOvers != 0)
            return;

        if (audioCollider != null && currentIndex < targetHolders.Length)
            targetHolders[currentIndex++].SetCollectionCollider(audioCollider);
        initializeTargetCollectors = audioCollider != null && currentIndex < targetHolders.Length;
    }

    /// <summary>The emitters after one that opens or closes a collection sit this frame out.</summary>
    public void UpdateTargetCollectors()
    {
        foreach (var emitter in targetHolders)
        {
            if (emitter.UpdateTargetHolder())
                return;
        }
    }

    protected override void OnLateFrame()
    {
        PlayClicks();
        if (WumpleGameController.instance is not { cameraManager: { initialized: true } rig })
            return;

        if (audioListener == null)
            audioListener = Find.First<AudioListener>()?.Transform;

        var pivot = rig.cameraEmpty.Position;
        var towardsCamera = (rig.CamTransform.Position - pivot).Normalized;
        audioListener?.SetPose(
            pivot + towardsCamera * maxAudioListenerDst * rig.ZoomShare,
            rig.Camera.Transform.Rotation
        );
    }

    private void StepEmitters()
    {
        if (initializeTargetCollectors)
            SetUpCollectors();
        else
            UpdateTargetCollectors();
    }

    private void StopEmitters()
    {
        initializeTargetCollectors = false;
        foreach (var emitter in targetHolders)
            emitter.OnStop();
    }
}
