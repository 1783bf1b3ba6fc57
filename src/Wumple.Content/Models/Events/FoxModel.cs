/*
 * Builds the fox as a tree of meshes, so that each part can turn about its own joint. The root
 * carries the animator, the body is the figure under it, and the head, tail and legs hang from the
 * figure, with the jaw on the head. Each part is modelled round its joint, and its offset in Build
 * says where that joint sits. Build makes new objects on each call over the same static meshes.
 */
namespace Wumple.Content.Models;

/// <summary>The fox: 1.7 from nose to brush, its origin between its paws, facing +z.</summary>
internal static class FoxModel
{
    public const string Figure = "Figure";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";

    private static readonly Color Fur = Color.Hex(0xF47B2E);
    private static readonly Color Socks = Color.Hex(0x5A3630);

    /// <summary>It only ever comes by night, which would turn its coat to mud.</summary>
    private static readonly Material Moonlit = new() { Glow = 0.45f };

    /// <summary>Fore left, fore right, hind left, hind right.</summary>
    public static IReadOnlyList<string> Legs { get; } = ["Fore Left", "Fore Right", "Hind Left", "Hind Right"];

    /// <summary>
    /// The pale chest reaches z = 0.32 + 0.18 = 0.5, past the coat's 0.45, so it shows as a bib.
    /// </summary>
    private static readonly SharedMesh BodyMesh = new(body =>
        body.Ball(new Vector3(0.46f, 0.46f, 0.9f), new(0, 0.5f, 0), Paint.Shaded(Fur, 0.1f), sides: 12)
            .Ball(new Vector3(0.38f, 0.44f, 0.36f), new(0, 0.52f, 0.32f), Palette.Card, sides: 10)
    );

    /// <summary>
    /// Fur and dark tip of the ear meet at height 0.18 with the same radius, 0.07, which keeps its
    /// outline unbroken.
    /// </summary>
    private static readonly SharedMesh HeadMesh = new(head =>
        head.Ball(new Vector3(0.54f, 0.44f, 0.46f), new(0, 0.08f, 0.06f), Fur, sides: 12)
            .Rod(new(0, 0.04f, 0.18f), new(0, 0.02f, 0.46f), 0.125f, Fur, sides: 8, endRadius: 0.04f)
            .Ball(0.052f, new(0, 0.035f, 0.47f), Palette.Eye)
            .MirroredX(side =>
                side.Ball(new Vector3(0.28f, 0.2f, 0.3f), new(0.13f, -0.01f, 0.14f), Palette.Card)
                    .Rod(new(0.18f, 0, 0.08f), new(0.39f, -0.04f, 0), 0.1f, Palette.Card, endRadius: 0f)
                    .Ball(new Vector3(0.08f, 0.1f, 0.05f), new(0.12f, 0.15f, 0.25f), Palette.Eye, turn: new(-15, 25, 0))
                    .Ball(0.015f, new(0.13f, 0.175f, 0.27f), Color.White, sides: 5)
                    .Rod(new(0.06f, 0.2f, 0.245f), new(0.18f, 0.235f, 0.17f), 0.016f, Socks, sides: 4)
                    .At(
                        new(0.15f, 0.22f, 0.02f),
                        ear =>
                            ear.Lathe([(0.125f, 0), (0.07f, 0.18f)], default, Fur, sides: 6)
                                .Cone(0.07f, 0.13f, new(0, 0.18f, 0), Socks, sides: 6)
                                .Cone(0.07f, 0.19f, new(0, 0.03f, 0.065f), Palette.Card, sides: 5),
                        turn: new(0, 0, -18),
                        scale: new(1, 1, 0.7f)
                    )
            )
    );

    private static readonly SharedMesh JawMesh = new(jaw =>
        jaw.Ball(new Vector3(0.17f, 0.08f, 0.3f), new(0, 0, 0.11f), Palette.Card)
            .Ball(new Vector3(0.09f, 0.04f, 0.18f), new(0, 0.03f, 0.12f), Palette.Rose, sides: 6)
    );

    /// <summary>
    /// The two profiles share the point (0.18, 0.52), so fur and pale tip join without a step.
    /// </summary>
    private static readonly SharedMesh TailMesh = new(tail =>
        tail.Lathe([(0.05f, 0), (0.15f, 0.16f), (0.2f, 0.35f), (0.18f, 0.52f)], default, Fur, sides: 9)
            .Lathe([(0.18f, 0.52f), (0.11f, 0.68f), (0, 0.82f)], default, Palette.Card, sides: 9)
    );

    /// <summary>
    /// The hip is the origin. The paw's underside is at -0.355 - 0.045 = -0.4 and Build hangs the
    /// leg at 0.4, so the paws just touch the ground; change the two together.
    /// </summary>
    private static readonly SharedMesh LegMesh = new(leg =>
        leg.Rod(new(0, 0.06f, 0), new(0, -0.18f, 0), 0.085f, Fur, endRadius: 0.058f)
            .Rod(new(0, -0.18f, 0), new(0, -0.36f, 0), 0.058f, Socks)
            .Ball(new Vector3(0.13f, 0.09f, 0.17f), new(0, -0.355f, 0.025f), Socks, sides: 6)
    );

    public static SceneObject Build()
    {
        var root = new SceneObject("Fox Model").With(new Animator(FoxAnimations.Controller));
        var coat = root.AddMesh(Figure, BodyMesh, material: Moonlit);
        var figure = coat.SceneObject;
        // The jaw is chained to the head, so its offset counts from there: about (0, 0.69, 0.57)
        // in the figure.
        figure
            .AddPart(Head, HeadMesh, coat, at: new(0, 0.74f, 0.4f))
            .AddPart(Jaw, JawMesh, coat, at: new(0, -0.05f, 0.17f));
        figure.AddPart(Tail, TailMesh, coat, at: new(0, 0.55f, -0.38f), turn: new(-58, 0, 0));
        // The order of Legs decides the corner: even is left, and the first two are fore. Legs[2],
        // Hind Left, goes to (-0.13, 0.4, -0.24).
        for (var i = 0; i < Legs.Count; i++)
            figure.AddPart(Legs[i], LegMesh, coat, at: new(i % 2 == 0 ? -0.13f : 0.13f, 0.4f, i < 2 ? 0.24f : -0.24f));
        return root;
    }
}
