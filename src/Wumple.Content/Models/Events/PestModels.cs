/*
 * Builds two fliers on one skeleton. Bat and Ghost each hand Flier a body, a pair of side meshes,
 * a material and a controller. Flier puts the animator on the root, the figure under it and both
 * side meshes under the figure, so that they follow the body. The side meshes are keyed by -1 and
 * 1 and modelled about the shoulder, which leaves Flier only to set them at minus and plus the
 * shoulder's distance.
 */
namespace Wumple.Content.Models;

/// <summary>The bat and the ghost, each about its middle and facing +z. Neither is very frightening.</summary>
internal static class PestModels
{
    public const string Figure = "Figure";
    public const string LeftWing = "Left Wing";
    public const string RightWing = "Right Wing";

    private static readonly Color Velvet = Color.Hex(0x62508F);
    private static readonly Material Ectoplasm = new() { Glow = 0.9f };

    /// <summary>
    /// The paired features are given for +x only and mirrored. The pupil's front, z = 0.231, stands
    /// ahead of the eye's, 0.216, or it would vanish inside.
    /// </summary>
    private static readonly SharedMesh BatBody = new(bat =>
        bat.Ball(new Vector3(0.44f, 0.44f, 0.42f), default, Paint.Shaded(Velvet), sides: 12)
            .Ball(0.028f, new(0, 0.02f, 0.21f), Palette.Cheek, sides: 6)
            .MirroredX(side =>
                side.Cone(0.095f, 0.24f, new(0.11f, 0.14f, 0), Velvet, sides: 6, turn: new(0, 0, -20))
                    .Cone(0.055f, 0.16f, new(0.115f, 0.16f, 0.045f), Palette.Cheek, sides: 5, turn: new(0, 0, -20))
                    .Ball(0.066f, new(0.085f, 0.075f, 0.15f), Palette.Butter)
                    .Ball(0.036f, new(0.088f, 0.09f, 0.195f), Palette.Eye, sides: 6)
                    .Cone(0.02f, 0.07f, new(0.05f, -0.03f, 0.205f), Color.White, sides: 4, turn: new(180, 0, 0))
                    .Ball(0.04f, new(0.07f, -0.22f, -0.03f), Velvet.Darker(0.3f), sides: 5)
            )
    );

    /// <summary>By side: -1 for the left and 1 for the right.</summary>
    private static readonly SharedMeshes<int> BatWing = new(
        (wing, side) =>
            wing.At(
                default,
                skin =>
                    skin.Extrusion(
                            [
                                (0, 0.08f),
                                (0.26f, 0.22f),
                                (0.62f, 0),
                                (0.46f, -0.02f),
                                (0.4f, -0.18f),
                                (0.27f, -0.08f),
                                (0.15f, -0.2f),
                                (0, -0.1f),
                            ],
                            0.02f,
                            default,
                            Palette.Lavender
                        )
                        .Pipe([new(0, 0.08f, 0), new(0.26f, 0.22f, 0), new(0.62f, 0, 0)], 0.035f, Velvet, 5, 0.015f)
                        .Rod(new(0.26f, 0.22f, 0), new(0.4f, -0.18f, 0), 0.018f, Velvet, sides: 4)
                        .Rod(new(0.26f, 0.22f, 0), new(0.15f, -0.2f, 0), 0.018f, Velvet, sides: 4),
                turn: new(100, 0, 0),
                scale: new(side, 1, 1)
            )
    );

    /// <summary>
    /// Seven balls round the hem hang 0.13 below their centres at -0.42, which scallops the edge
    /// down to -0.55. They are painted Sky, one of the two colours in the sheet's gradient.
    /// </summary>
    private static readonly SharedMesh Sheet = new(ghost =>
        ghost
            .Lathe(
                [
                    (0, -0.38f),
                    (0.39f, -0.42f),
                    (0.34f, -0.1f),
                    (0.33f, 0.18f),
                    (0.27f, 0.37f),
                    (0.15f, 0.48f),
                    (0, 0.52f),
                ],
                default,
                Paint.Gradient(Palette.Sky, Color.White),
                sides: 14
            )
            .Ring(7, 0.28f, (hem, _) => hem.Ball(new Vector3(0.27f, 0.26f, 0.22f), new(0, -0.42f, 0), Palette.Sky))
            .Ball(new Vector3(0.1f, 0.13f, 0.05f), new(0, 0.08f, 0.325f), Palette.Eye)
            .MirroredX(side =>
                side.Ball(new Vector3(0.1f, 0.15f, 0.05f), new(0.12f, 0.25f, 0.28f), Palette.Eye, turn: new(-18, 22, 0))
                    .Ball(0.02f, new(0.13f, 0.285f, 0.293f), Color.White, sides: 5)
                    .Ball(new Vector3(0.1f, 0.06f, 0.04f), new(0.21f, 0.13f, 0.25f), Palette.Cheek, turn: new(0, 40, 0))
            )
    );

    /// <summary>
    /// A ball is its own mirror image, so the side only shifts its centre. The arm reaches from
    /// 0.06 inside the shoulder to 0.26 beyond it.
    /// </summary>
    private static readonly SharedMeshes<int> GhostArm = new(
        (arm, side) => arm.Ball(new Vector3(0.32f, 0.15f, 0.17f), new(side * 0.1f, 0, 0.04f), Palette.Sky.Lighter(0.6f))
    );

    /// <summary>
    /// The shoulder at 0.17 lies inside the body's radius of 0.22, which buries the wing roots.
    /// </summary>
    public static SceneObject Bat() => Flier(BatBody, BatWing, shoulder: 0.17f, Material.Plain, PestAnimations.Bat);

    /// <summary>
    /// The light goes on the root that Flier returns, not on the figure, so moving the figure alone
    /// leaves the light where it is.
    /// </summary>
    public static SceneObject Ghost() =>
        Flier(Sheet, GhostArm, shoulder: 0.3f, Ectoplasm, PestAnimations.Ghost)
            .With(
                new PointLight
                {
                    Color = Palette.Mint,
                    Range = 3f,
                    Intensity = 0.6f,
                }
            );

    private static SceneObject Flier(
        Mesh body,
        SharedMeshes<int> wings,
        float shoulder,
        Material material,
        AnimatorController clips
    )
    {
        var root = new SceneObject("Model").With(new Animator(clips));
        var figure = root.AddChild(Figure).WithMesh(body, material);
        // The bat's wing multiplies x by its key, so -1 sends the tip from 0.62 to -0.62, and with
        // the shoulder it rests at -0.79. Its turn of 100 degrees lays the upright outline nearly
        // flat, with the top edge towards +z.
        figure.AddMesh(LeftWing, wings[-1], new(-shoulder, 0, 0), material: material);
        figure.AddMesh(RightWing, wings[1], new(shoulder, 0, 0), material: material);
        return root;
    }
}
