namespace Wumple.Engine.Audio;

/// <summary>The ears: placed sounds are heard from this object's position, with its right as the right speaker.</summary>
public sealed class AudioListener : Component;
