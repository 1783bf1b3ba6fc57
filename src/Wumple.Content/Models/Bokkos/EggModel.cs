/*
 * Builds eggs from static meshes that all eggs share, with new scene objects for each call. Whole
 * hides two stages of cracks under the shell, and Broken sets out a cup, a cap and a ring of
 * shards. Both name their objects with the constants of EggAnimations, then pass the finished tree
 * to the private constructor, which puts the matching animator on its root.
 */
namespace Wumple.Content.Models;

/// <summary>A freshly built, animated egg, whole or bursting: 0.56 tall, with its origin at its foot.</summary>
public sealed class EggModel
{
    /// <summary>
    /// Goes with the tooth width of 0.2 in Toothed: six sides round a radius of 0.188 are each
    /// about 0.217 long, so the teeth almost touch.
    /// </summary>
    private const int Teeth = 6;
    /// <summary>
    /// The height at which the shell splits, and from which teeth and shards start.
    /// </summary>
    private const float Waist = 0.26f;

    /// <summary>
    /// Runs from the foot upwards and must end on the point where Upper begins, or the halves won't
    /// meet.
    /// </summary>
    private static readonly (float Radius, float Height)[] Lower =
    [
        (0, 0),
        (0.09f, 0.015f),
        (0.165f, 0.07f),
        (0.21f, 0.16f),
        (0.215f, Waist),
    ];
    private static readonly (float Radius, float Height)[] Upper =
    [
        (0.215f, Waist),
        (0.19f, 0.37f),
        (0.14f, 0.47f),
        (0.075f, 0.54f),
        (0, 0.56f),
    ];

    /// <summary>
    /// Upper[1..] drops the waist point that Lower already holds. The five low spots are 72 degrees
    /// apart, and the high ones are turned by half of that to sit between them.
    /// </summary>
    private static readonly SharedMesh Shell = new(egg =>
        egg.Lathe([.. Lower, .. Upper[1..]], default, Paint.Gradient(Color.Hex(0xEADFD6), Color.White), sides: 16)
            .Tint(0.3f)
            .Ring(
                5,
                0f,
                (spots, i) =>
                    spots
                        .Dome(new(0.1f, 0.02f, 0.11f), new(0, 0.205f, 0.201f), Color.White, 8, new(92, 0, 0))
                        .At(
                            default,
                            high =>
                                high.Dome(
                                    new(0.07f, 0.018f, 0.07f),
                                    new(0, 0.415f, 0.16f),
                                    Color.White,
                                    8,
                                    new(63, 0, 0)
                                ),
                            turn: new(0, 36, 0)
                        )
            )
    );

    /// <summary>
    /// Stage 1 draws two lines of five points, 80 degrees each, with gaps between. Stage 2 draws
    /// three of seven points, 120 degrees each, which close the circle.
    /// </summary>
    private static readonly SharedMeshes<int> Cracks = new(
        (crack, stage) =>
            crack.Ring(
                stage == 1 ? 2 : 3,
                0f,
                (line, _) =>
                    line.Pipe(
                        [.. Enumerable.Range(0, stage == 1 ? 5 : 7).Select(CrackPoint)],
                        0.009f,
                        Palette.Ink,
                        sides: 4
                    )
            )
    );

    /// <summary>
    /// After the outside, the profile turns in at the rim and goes down again, which gives the cup
    /// an inner wall.
    /// </summary>
    private static readonly SharedMesh Cup = new(cup =>
        Toothed(cup.Lathe([.. Lower, (0.195f, Waist), (0.15f, 0.09f), (0, 0.04f)], default, Color.White), 0f)
    );
    /// <summary>
    /// Starts with the inner wall, so that the outside still runs upwards as in the cup. The roll
    /// of 180 degrees points its teeth down.
    /// </summary>
    private static readonly SharedMesh Cap = new(cap =>
        Toothed(cap.Lathe([(0, 0.5f), (0.195f, Waist), .. Upper], default, Color.White), 180f)
    );
    private static readonly SharedMesh Shard = new(shard =>
        shard.Gable(new(0.12f, 0.12f, 0.02f), default, Color.White)
    );

    private EggModel(SceneObject root, MeshRenderer renderer, AnimatorController controller) =>
        (Root, Renderer, Animator) = (root, renderer, root.Add(new Animator(controller)));

    public static Material Normal { get; } = new() { Color = Color.Hex(0xF7D9AE), Gloss = 0.2f };

    public static Material Rare { get; } = new() { Color = Color.Hex(0x7CC4FA), Gloss = 0.45f };

    public static Material Golden { get; } =
        new()
        {
            Color = Color.Hex(0xFFC226),
            Gloss = 1f,
            Glow = 0.2f,
        };

    /// <summary>Carries the animator. No clip moves it, so the game may.</summary>
    public SceneObject Root { get; }

    /// <summary>Its material colours all of the shell.</summary>
    public MeshRenderer Renderer { get; }

    public Animator Animator { get; }

    /// <param name="taps">How many taps break it: it cracks further up to the last, and is then whole for its next use.</param>
    public static EggModel Whole(Material shell, int taps = 3)
    {
        var root = new SceneObject("Egg");
        var renderer = root.AddMesh(EggAnimations.Shell, Shell, material: shell);
        // Both stages start inactive, so a new egg looks unbroken, and as children of the shell
        // they move with it.
        renderer.SceneObject.AddMesh(EggAnimations.FirstCracks, Cracks[1]).SceneObject.Inactive();
        renderer.SceneObject.AddMesh(EggAnimations.WideCracks, Cracks[2]).SceneObject.Inactive();
        return new(root, renderer, EggAnimations.Cracking(taps));
    }

    /// <summary>Bursts each time it is switched on; the pieces then shrink away.</summary>
    public static EggModel Broken(Material shell)
    {
        var root = new SceneObject("Broken Egg");
        var renderer = root.AddMesh(EggAnimations.Shell, Cup, material: shell);
        root.AddPart(EggAnimations.Cap, Cap, renderer);
        for (var i = 0; i < EggAnimations.Shards; i++)
        {
            // The parent holds the direction and the shard only its offset, so each can fly along
            // its own local axes.
            root.AddChild("Flight", turn: new(0, 360f * i / EggAnimations.Shards, 0))
                .AddPart(EggAnimations.Shard(i), Shard, renderer, at: new(0, Waist, 0.2f));
        }
        return new(root, renderer, EggAnimations.Bursting);
    }

    /// <summary>
    /// Zigzags in steps of 20 degrees between heights 0.29 and 0.37. The radii lie about 0.002
    /// outside the shell there, or the line would sink in.
    /// </summary>
    private static Vector3 CrackPoint(int i) =>
        Quaternion.Euler(0, i * 20f, 0) * (i % 2 == 0 ? new Vector3(0, 0.29f, 0.21f) : new Vector3(0, 0.37f, 0.192f));

    private static MeshBuilder Toothed(MeshBuilder half, float roll) =>
        half.Ring(
            Teeth,
            0.188f,
            (tooth, _) => tooth.Gable(new(0.2f, 0.09f, 0.02f), new(0, Waist, 0), Color.White, turn: new(0, 0, roll))
        );
}
