/*
 * Builds one hidden set piece far from the farm and hands its parts to a
 * ChickenMenuSelectedBokkoHolder. Build makes the bokko models and the backdrop, puts them under
 * one root and leaves them inactive, so nothing here shows until something activates it. Hills,
 * Stand and Clouds shape the two shared meshes, and Backdrop adds the plants and the camera. The
 * whole tree shares one layer, which is the only layer that camera draws.
 */
namespace Wumple.Content.Scenes;

/// <summary>The sunny hilltop on which the bokko menu shows a bokko, through a camera of its own.</summary>
public static class BokkoPreview
{
    /// <summary>Out of sight of every view of the farm.</summary>
    private static readonly Vector3 Place = new(0f, 100f, -600f);

    /// <summary>
    /// Fifteen degrees short of a half turn, so the models look back towards the camera at negative
    /// z, but slightly to one side.
    /// </summary>
    private static readonly Vector3 FacingPlayer = new(0f, 165f, 0f);

    /// <summary>
    /// Hills and stump share one mesh, while the clouds have their own because they alone take the
    /// glowing material.
    /// </summary>
    private static readonly SharedMesh Hilltop = new(hill => hill.Hills().Stand());
    private static readonly SharedMesh Sky = new(sky => sky.Clouds());

    public static SceneObject Build()
    {
        var root = new SceneObject("Bokko Preview");
        root.Transform.Position = Place;

        // The stump's top lies at the root's origin, so the models need a turn but no offset to
        // stand on it.
        var bokko = new BokkoModel();
        BokkoModel[] legends = [.. Costumes.Legendary.Select(costume => new BokkoModel(costume))];
        // The plain bokko comes first, which puts the animator of legend i at i + 1 in the
        // holder's animators, while its root is at i in legendaryBokkos. Keep the two orders in
        // step.
        BokkoModel[] models = [bokko, .. legends];
        foreach (var model in models)
            root.AddChild(model.Root.Inactive()).Transform.LocalEulerAngles = FacingPlayer;

        var backdrop = root.AddChild(Backdrop().Inactive());
        // This has to follow the last AddChild: a part added later would keep its own layer, and
        // the preview camera would not draw it.
        root.SetLayerOfTree(Layers.BokkoSelected);
        return root.With(
            new ChickenMenuSelectedBokkoHolder
            {
                backGround = backdrop,
                bokko = bokko.Root,
                bokkoRenderer = bokko.Coat,
                legendaryBokkos = [.. legends.Select(legend => legend.Root)],
                animators = [.. models.Select(model => model.Animator)],
                rotateSpeed = 140f,
            }
        );
    }

    private static SceneObject Backdrop()
    {
        var backdrop = new SceneObject("Backdrop").WithMesh(Hilltop);
        backdrop.AddMesh("Clouds", Sky, material: new Material { Glow = 0.85f });
        // The camera is a child of the backdrop and so is switched on and off with it. From 0.98
        // up and 3.6 back, a 9 degree downward pitch meets the models' axis at about 0.98 - 0.57 =
        // 0.41, just above the stump.
        backdrop
            .AddChild("Preview Camera", at: new(0f, 0.98f, -3.6f), turn: new(9f, 0f, 0f))
            .Add(
                new Camera
                {
                    IsMain = false,
                    ClearMode = CameraClearMode.SolidColor,
                    BackgroundColor = Color.Hex(0xB5E3F8),
                    CullingMask = LayerMask.Of(Layers.BokkoSelected),
                    FarClip = 80f,
                    NarrowestAspect = 16f / 9f,
                }
            );

        (Mesh Mesh, Vector3 At, float Scale)[] plants =
        [
            (Trees.Blossom, new(-3.6f, -1f, 16f), 0.8f),
            (Trees.Round, new(3.9f, -1f, 17f), 0.85f),
            (Trees.Pine, new(7f, -1.1f, 15f), 0.9f),
            (Trees.Lime, new(-7.5f, -1.1f, 14f), 0.9f),
            (Trees.Autumn, new(11f, -1.3f, 16f), 0.9f),
            (Trees.Pine, new(-11.5f, -1.3f, 17f), 1f),
            (Plants.FloweringBush, new(1.75f, -0.35f, 4.2f), 0.6f),
            (Plants.Bush, new(-1.9f, -0.35f, 4.8f), 0.6f),
        ];
        foreach (var (mesh, at, scale) in plants)
            backdrop.AddMesh("Plant", mesh, at, scale: scale);
        return backdrop;
    }

    /// <summary>
    /// The first ball is the near hilltop: 3 high around -1.65, it peaks at -0.15, so the stump's
    /// foot at -0.2 is sunk in the grass.
    /// </summary>
    private static MeshBuilder Hills(this MeshBuilder scenery) =>
        scenery
            .Ball(new Vector3(22f, 3f, 18f), at: new(0f, -1.65f, 0f), Palette.Grass, sides: 24)
            .Ball(new Vector3(60f, 6f, 30f), at: new(0f, -3.9f, 16f), Palette.Meadow, sides: 24)
            .Ball(new Vector3(44f, 12f, 16f), at: new(-15f, -4.5f, 40f), Color.Hex(0x9FD6A0), sides: 24)
            .Ball(new Vector3(50f, 12f, 16f), at: new(17f, -5f, 36f), Color.Hex(0x8FCE88), sides: 24);

    /// <summary>A tree stump among flowers. The preview has no sun, so the bokko's shadow is painted on.</summary>
    private static MeshBuilder Stand(this MeshBuilder scenery)
    {
        Color[] petals = [Color.White, Palette.Rose, Palette.Butter];
        // The tube ends at -0.2 + 0.19 = -0.01, and the discs lie above it at -0.006 and 0, since
        // surfaces at one height would flicker through each other. In the ring, even spots get a
        // flower and a tuft, odd ones only a tuft. Colour and offset both follow i % 3, so white
        // flowers sit at 0, rose at 0.2 and butter at 0.4.
        return scenery
            .Tube(0.52f, 0.19f, on: new(0f, -0.2f, 0f), Palette.DarkWood, sides: 20, topRadius: 0.46f)
            .Disc(0.42f, at: new(0f, -0.006f, 0f), Palette.Sand, sides: 20)
            .Disc(0.26f, at: new(0f, 0f, 0f), Palette.Wood, sides: 20)
            .Ring(
                13,
                radius: 0.8f,
                (ring, i) =>
                    ring.At(
                        new(0f, -0.16f, i % 3 * 0.2f),
                        spot => (i % 2 == 0 ? spot.Flower(petals[i % petals.Length], 0.22f) : spot).Tuft(Palette.Leaf),
                        scale: new(0.6f)
                    )
            );
    }

    /// <summary>
    /// Clouds alternate between heights 3.4 and 4.3. At z 46 they are about 50 from the camera,
    /// inside its far clip of 80.
    /// </summary>
    private static MeshBuilder Clouds(this MeshBuilder sky) =>
        sky.Row(
            5,
            step: new(11f, 0f, 0f),
            (row, i) =>
                row.At(
                    new(5f, 3.4f + i % 2 * 0.9f, 46f),
                    cloud =>
                        cloud
                            .Ball(new Vector3(5f, 1.5f, 2f), at: default, Color.White, sides: 12)
                            .Ball(new Vector3(2.6f, 2f, 2f), at: new(-0.4f, 0.6f, 0f), Color.White, sides: 12)
                )
        );
}
