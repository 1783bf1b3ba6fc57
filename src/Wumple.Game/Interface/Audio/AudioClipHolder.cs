namespace Wumple.Game.Interface;

/// <summary>A clip with its place in the mix. Its group fills in the conditions; the default holds no clip.</summary>
public readonly record struct AudioClipHolder(
    AudioClip? audioClip,
    MixerGroup? mixerGroup = null,
    AudioConditions audioConditions = default
);
