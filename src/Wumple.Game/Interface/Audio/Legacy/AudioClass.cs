namespace Wumple.Game.Interface;

/// <summary>One sound of the earlier audio system, which <see cref="WumpleAudioManager"/> has replaced.</summary>
public sealed class AudioClass
{
    public audioType AudioType;
    public AudioClip Clip = null!;

    /// <summary>How long it keeps a performer busy, in seconds.</summary>
    public float ClipTime;

    public float VolumeAffector = 1f;

    /// <summary>The lowest and the highest pitch.</summary>
    public Vector2 PitchRange = Vector2.One;

    public enum audioType
    {
        UISound = 0,
        SpacialSound = 1,
        Music = 2,
        Ambient = 3,
    }
}
