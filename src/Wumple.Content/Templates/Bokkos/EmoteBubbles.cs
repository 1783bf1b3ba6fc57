namespace Wumple.Content.Templates;

/// <summary>The speech bubble that pops up over a bokko's head.</summary>
public static class EmoteBubbles
{
    /// <summary>Nearly as large as the bokko, so that it can be read from across the farm.</summary>
    private const float Width = 0.85f;

    private static readonly AnimationCurve Pop = AnimationCurve.Eased(
        (0f, 0f),
        (0.08f, 1.15f),
        (0.14f, 1f),
        (0.9f, 1f),
        (1f, 0f)
    );

    private static readonly Material[] Pictures =
    [
        .. Emotes.All.Select(emote => new Material { Picture = emote, Glow = 1f }),
    ];

    private static readonly Template Bubble = new("Emote", () => new SceneObject("Emote").With(OneBubble()));

    public static ChickenEmoteHandler Handler(Transform anchor) =>
        new()
        {
            spawnPos = anchor,
            talkParticle = Bubble,
            talkParticleMats = Pictures,
        };

    private static ParticleSystem OneBubble() =>
        new()
        {
            Burst = 1,
            MaxParticles = 1,
            Duration = 0.1f,
            Space = Space.Self,
            Direction = Vector3.Forward,
            Speed = 0.06f,
            Lifetime = 2.2f,
            Size = Width,
            SizeOverLife = Pop,
        };
}
