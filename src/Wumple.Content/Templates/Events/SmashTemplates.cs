namespace Wumple.Content.Templates;

/// <summary>What pops up during the smash: pumpkins, or in the new year's season red envelopes full of coins.</summary>
public static class SmashTemplates
{
    private const float Radius = 0.45f;
    private const float CoinRadius = 0.16f;

    /// <summary>A throb slow enough to be aimed at.</summary>
    private const float ThrobSpeed = 6f;

    private static readonly AnimationCurve Dwindling = AnimationCurve.Linear((0f, 1f), (0.7f, 1f), (1f, 0f));

    public static Template OfTheSeason { get; } = new("Pumpkin", () => IsNewYear ? Envelope() : Pumpkin());

    /// <summary>
    /// The throb grows with the farm level, so that pumpkins stay big enough to find on a wide farm. Beyond this
    /// size, as seen at its largest, a pumpkin would hide whole trees and its shards would cover the screen.
    /// </summary>
    public const float LargestLook = 2.5f;

    private static int FarmLevel => GameController.instance?.farmBoundsHandler?.CurrentFarmLevel ?? 0;

    /// <summary>What the body is scaled by beneath the throb, so that it looks no larger than <see cref="LargestLook"/>.</summary>
    public static float BodyScale(int farmLevel) => MathF.Min(1f, LargestLook / (farmLevel + PumpkinScript.LargeScale));

    public static bool IsNewYear => GameController.instance?.currentEvent == ChickenLegendary.eventType.ChineseNewYear;

    private static Template CoinThrow { get; } = new("Coin Throw", ThrowCoin);

    private static Template CoinSparkle { get; } =
        new("Coin Sparkle", () => new SceneObject("Sparkle").With(Glitter(Palette.Gold, Palette.Butter, Color.White)));

    /// <summary>One puff of tumbling specks, which plays as it is switched on.</summary>
    public static ParticleSystem Glitter(params Color[] colors) =>
        new()
        {
            PlaysOnEnable = true,
            Burst = 18,
            Mesh = PumpkinMeshes.Seed,
            Colors = colors,
            Spread = 70f,
            Speed = new(2.5f, 5f),
            Drag = 3.5f,
            Gravity = 7f,
            Floor = 0.03f,
            Size = new(0.07f, 0.12f),
            Spin = new(200f, 600f),
            Lifetime = new(0.8f, 1.3f),
            SizeOverLife = Dwindling,
        };

    private static SceneObject Pumpkin() =>
        Smashable(
            PumpkinMeshes.Grinning,
            Fracture(PumpkinMeshes.Slice, PumpkinMeshes.Lid, Palette.Card, Palette.Butter)
        );

    private static SceneObject Envelope()
    {
        var root = Smashable(
            Envelopes.Sealed,
            Fracture(Envelopes.Scrap, Envelopes.Seal, Palette.Gold, Envelopes.LuckyRed)
        );
        root.RequireComponent<PumpkinScript>().Smashed += root.Add(
            new RedEnvelope { coinParticle = CoinThrow }
        ).SpawnCoin;
        return root;
    }

    private static SceneObject Smashable(Mesh whole, SceneObject fracture)
    {
        // A glow keeps it easy to find when night falls in mid-smash.
        var root = new SceneObject("Smashable") { Layer = Layers.Pumpkins };
        var body = root.AddChild(new SceneObject("Body") { Layer = Layers.Pumpkins })
            .WithMesh(whole, new Material { Glow = 0.55f, Gloss = 0.25f })
            .With(new SphereCollider { Radius = Radius, Center = new(0, 0.35f, 0) });
        body.Transform.LocalScale = new(BodyScale(FarmLevel));
        var pumpkin = root.Add(new PumpkinScript { fracture = body.AddChild(fracture.Inactive()), speed = ThrobSpeed });
        pumpkin.Smashed += static () => Game.Interface.Sounds.Play(SFXType.OnCrackEgg);
        return root;
    }

    private static SceneObject Fracture(Mesh piece, Mesh lid, params Color[] specks)
    {
        var fracture = new SceneObject("Fracture").With(new Animator(PrizeAnimations.Bursting));
        fracture.AddMesh(PrizeAnimations.Lid, lid, at: new(0, 0.6f, 0));
        fracture.AddChild("Specks", at: new(0, 0.35f, 0)).With(Glitter(specks));
        for (var i = 0; i < PumpkinMeshes.Ribs; i++)
        {
            fracture
                .AddChild("Spoke", turn: new(0, 360f * i / PumpkinMeshes.Ribs, 0))
                .AddMesh(PrizeAnimations.Piece(i), piece, at: new(0, 0.33f, 0.28f));
        }
        return fracture;
    }

    /// <summary>The coin starts off the ground, which it would otherwise settle on at once, and a little to one side.</summary>
    private static SceneObject ThrowCoin()
    {
        var root = new SceneObject("Throw") { Layer = Layers.Pickups };
        var aside = Chance.InsideUnitCircle * Radius;
        root.AddChild("Coin", at: new(aside.X, 0.5f, aside.Y))
            .With(new Rigidbody())
            .With(new SphereCollider { Radius = CoinRadius })
            .With(new Animator(PrizeAnimations.Coin))
            .With(
                new Coin
                {
                    initForce = 6f,
                    initRotForce = 300f,
                    timeToDestroy = 3f,
                    collectParticle = CoinSparkle,
                }
            )
            .AddMesh(PrizeAnimations.Figure, Envelopes.Seal, material: Finishes.Metal, scale: 1.3f);
        return root;
    }
}
