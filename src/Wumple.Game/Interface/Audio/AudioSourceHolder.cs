namespace Wumple.Game.Interface;

/// <summary>
/// One pooled source, with its fades. It follows its target instead of hanging under it, so that it is not destroyed
/// along with a bokko or a building.
/// </summary>
public sealed class AudioSourceHolder(AudioSource source)
{
    /// <summary>Where the sound comes from, in its target's own space.</summary>
    private static readonly Vector3 AboveTarget = new(0f, 1.5f, 0f);

    private float fadeTime;
    private float currenFadeTime;
    private float _fadeFrom;
    private float wantedVolume;

    public AudioSource audioSource => source;
    public int Kind { get; } = source.RequireComponent<SourceIdentifier>().sourceID;
    public Transform? audioSourceTarget { get; private set; }

    /// <summary>What it plays, or played last.</summary>
    public AudioClipHolder currentClip { get; private set; }

    public bool currentlyInUse { get; private set; }

    /// <summary>A fade is running.</summary>
    public bool fadeInOut { get; private set; }

    /// <summary>The running fade ends the sound.</summary>
    public bool IsFadingOut { get; private set; }

    /// <summary>
    /// The menu's music and the background never fade at their end, nor do the loops that something else ends: the
    /// tutorial's, and an emitter's.
    /// </summary>
    private bool FadesAtItsEnd =>
        currentClip.audioConditions is { playAt: not PlayAt.MainMenu, ambientType: not AmbientType.BackgroundAmbient }
        && !(source.Loop && (IsTutorial || audioSourceTarget is not null));

    private bool IsTutorial => currentClip.audioConditions.playAt == PlayAt.Tutorial;

    /// <summary>A holder that is in use only takes the volume.</summary>
    public void OnPlayClip(AudioClipHolder clip, float volume, Transform? target, float fadeTime)
    {
        if (currentlyInUse)
        {
            source.Volume = wantedVolume = volume;
            return;
        }

        (currentlyInUse, currentClip, audioSourceTarget, this.fadeTime) = (true, clip, target.OrNull(), fadeTime);
        (source.Clip, source.MixerGroup, source.Loop) = (clip.audioClip, clip.mixerGroup, clip.audioConditions.loop);
        source.Volume = fadeTime > 0f ? 0f : volume;
        if (fadeTime > 0f)
            FadeTo(volume);

        FollowTarget();
        source.Play();
    }

    /// <summary>The tutorial's music plays to its end. Anything else fades out, or stops if it is fading already.</summary>
    public void OnStop(bool forceStop)
    {
        if (!currentlyInUse)
            return;

        if (IsTutorial)
            source.Loop = false;
        else
            Silence(forceStop);
    }

    /// <summary>Ends any sound, the tutorial's included.</summary>
    public void Silence(bool atOnce)
    {
        if (atOnce || fadeInOut || fadeTime <= 0f)
            Release();
        else
            FadeOut();
    }

    public void ChangeVolume(float newVolume)
    {
        if (!fadeInOut)
            source.Volume = newVolume;
        else if (!IsFadingOut)
            wantedVolume = newVolume;
    }

    /// <returns>Whether this freed the holder.</returns>
    public bool Update()
    {
        if (!currentlyInUse)
            return false;

        if (fadeInOut)
            Fade();
        else if (FadesAtItsEnd && source.Time >= source.Clip?.Length - fadeTime)
            FadeOut();

        var hasLostTarget = audioSourceTarget is { IsDestroyed: true } or { SceneObject.IsActive: false };
        if (!source.IsPlaying || hasLostTarget || (IsFadingOut && !fadeInOut))
            Release();

        FollowTarget();
        return !currentlyInUse;
    }

    private void FadeOut()
    {
        IsFadingOut = true;
        FadeTo(0f);
    }

    private void FadeTo(float volume) =>
        (fadeInOut, currenFadeTime, _fadeFrom, wantedVolume) = (true, 0f, source.Volume, volume);

    private void Fade()
    {
        currenFadeTime += Time.Delta;
        fadeInOut = currenFadeTime < fadeTime;
        source.Volume = fadeInOut ? Scalar.Lerp(_fadeFrom, wantedVolume, currenFadeTime / fadeTime) : wantedVolume;
    }

    private void FollowTarget()
    {
        if (audioSourceTarget != null)
            source.Transform.Position = audioSourceTarget.TransformPoint(AboveTarget);
    }

    private void Release()
    {
        source.Stop();
        source.Loop = currentlyInUse = fadeInOut = IsFadingOut = false;
        source.Transform.LocalPosition = Vector3.Zero;
        audioSourceTarget = null;
    }
}
