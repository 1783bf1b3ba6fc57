/*
 * Perform moves the component to a target, starts a one-shot clip and sets an end time; OnFrame
 * then follows the target and clears InUse once that time has passed.
 */
namespace Wumple.Game.Interface;

/// <summary>The earlier audio system's player of single sounds, which can follow what makes them.</summary>
public sealed class AudioPerformer : Component
{
    public AudioSource source = null!;

    private bool TrackTarget;
    private Transform? currentTarget;
    /// <summary>
    /// An engine time, not a countdown: a ClipTime of 3 begun at 12 keeps InUse set until 15.
    /// </summary>
    private float WaitTimer;
    private float currentSoundAffector = 1f;

    public bool InUse { get; private set; }

    /// <summary>Plays a sound that follows its maker, and tells the log how that went.</summary>
    public void Perform(AudioClass sound, Transform? audioPosition, float minDistance, float baseVolume)
    {
        Log.Info("In the Perform Method");
        if (minDistance != 0f)
            Log.Info(audioPosition == null ? "Tried to perform, but target was null" : "SHould be performing");
        Perform(sound, audioPosition, minDistance, baseVolume, trackTarget: true);
    }

    public void Perform(
        AudioClass sound,
        Transform? audioPosition,
        float minDistance,
        float baseVolume,
        bool trackTarget
    )
    {
        // Zero returns before any state changes, so an earlier sound keeps its target and end
        // time.
        if (minDistance == 0f)
            return;

        // A null target also frees a performer whose earlier time is still running.
        InUse = audioPosition != null;
        if (audioPosition == null)
            return;

        (TrackTarget, currentTarget) = (trackTarget, audioPosition);
        (currentSoundAffector, WaitTimer) = (sound.VolumeAffector, Time.Now + sound.ClipTime);
        Transform.Position = audioPosition.Position;
        source.Pitch = Chance.Range(sound.PitchRange.X, sound.PitchRange.Y);
        UpdateVolume(baseVolume);
        source.PlayOneShot(sound.Clip);
    }

    /// <summary>
    /// Perform sets the factor first; 0.8 with a base of 0.5 gives 0.4.
    /// </summary>
    public void UpdateVolume(float toVol) => source.Volume = currentSoundAffector * toVol;

    protected override void OnFrame()
    {
        if (!InUse)
            return;

        // If the target is destroyed, the position stays at its last value until time runs out.
        if (TrackTarget && currentTarget != null)
            Transform.Position = currentTarget.Position;
        InUse = Time.Now <= WaitTimer;
    }
}
