namespace Wumple.Game.Interface;

/// <summary>Short forms of the commonest sound requests. They do nothing while there is no audio manager.</summary>
public static class Sounds
{
    public static void Play(SFXType effect, Transform? at = null) =>
        WumpleAudioManager.instance?.OnPlayClip(
            AudioType.SFX,
            PlayAt.AnyTime,
            AmbientType.None,
            effect,
            targetTransform: at
        );

    /// <summary>The one answer to a request that the game turns down: no click goes with it.</summary>
    public static void Refuse() => WumpleAudioManager.instance?.Refuse();

    /// <summary>The click for a press in the world, which a refusal since the press began silences.</summary>
    /// <param name="refusalsBefore">How many refusals there had been as the press began.</param>
    public static void Click(int refusalsBefore) => WumpleAudioManager.instance?.Click(refusalsBefore);

    public static void PlayAmbience(AmbientType ambience) =>
        WumpleAudioManager.instance?.OnPlayClip(AudioType.Ambient, PlayAt.AnyTime, ambience, SFXType.None);

    /// <param name="fadeTime">Seconds that the piece takes to fade in, and out again.</param>
    public static void PlayMusic(PlayAt occasion, float fadeTime = 0f, bool disableOthers = false) =>
        WumpleAudioManager.instance?.OnPlayClip(
            AudioType.Music,
            occasion,
            AmbientType.None,
            SFXType.None,
            disableOthers,
            fadeTime: fadeTime
        );

    public static void Stop(AudioType type, PlayAt occasion) =>
        WumpleAudioManager.instance?.OnStopClip(type, occasion, AmbientType.None, SFXType.None);
}
