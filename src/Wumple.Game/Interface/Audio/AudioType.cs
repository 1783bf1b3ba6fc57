namespace Wumple.Game.Interface;

/// <summary>The broad kind of a sound. Each kind has a volume of its own.</summary>
public enum AudioType
{
    None = 0,
    Music = 1,
    Ambient = 2,
    SFX = 3,
}
