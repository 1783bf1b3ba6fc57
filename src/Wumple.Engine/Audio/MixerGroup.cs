namespace Wumple.Engine.Audio;

/// <summary>A family of sounds that share a level in the mix.</summary>
public sealed record MixerGroup(string Name, float Volume = 1f);
