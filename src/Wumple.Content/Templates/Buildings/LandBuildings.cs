/*
 * Builds the blueprints for the plants and ornaments, each a name with a function that sets the
 * body and model on a builder. Where a bare mesh is not enough, Model also takes a dressing
 * method, which receives the new model and a renderer and adds petals, lights, glowing meshes or
 * hanging parts. Things that hang go through AddSwinger, whose returned object is the one that
 * moves. What is added to that object sways, and what is added to the model stays still.
 */
namespace Wumple.Content.Templates;

/// <summary>The Land and Event tabs: plants and ornaments.</summary>
internal static class LandBuildings
{
    /// <summary>
    /// Shared by the clip, which names the object it turns, and by AddSwinger, which names its
    /// child. The two must stay equal for the sway to reach the child.
    /// </summary>
    private const string Swinger = "Swinger";

    /// <summary>Narrower than the crown, so that bokkos walk and things stand in a tree's shade.</summary>
    private static readonly Vector3 TreeBody = new(1.1f, 2.8f, 1.1f);

    private static readonly Material Paper = new() { Glow = 0.7f };

    /// <summary>
    /// One controller serves each pivot, while AddSwinger makes a new Animator for it. The Z sway
    /// has two cycles in the five-second loop, so one takes 2.5 seconds.
    /// </summary>
    private static readonly AnimatorController Swinging = new ControllerBuilder()
        .State(
            "Swing",
            AnimationClip
                .Loop(5f)
                .Turn(Swinger, PoseAxis.Z, ClipBuilder.Wave(4, cycles: 2))
                .Turn(Swinger, PoseAxis.Y, ClipBuilder.Wave(8))
        )
        .Staggered();

    /// <summary>
    /// Each read builds a new array of new blueprints, so keep the result if the same instances are
    /// needed again. The distance given to PlacesAround is more than half the body's width: 1
    /// against 0.6 for the bush, 1.35 against 1 for the pumpkins.
    /// </summary>
    public static Blueprint[] All =>
        [
            new(
                "Berry Bush",
                bush => bush.Body(new(1.2f, 0.95f, 1.2f)).Model(GardenBeds.BerryBush).PlacesAround(4, 1f)
            ),
            new("Flower Bed", bed => bed.Body(new(1.6f, 0.6f, 1.05f)).Model(GardenBeds.FlowerBed)),
            new("Sunflower Patch", patch => patch.Body(new(1.5f, 1.7f, 1.5f)).Model(GardenBeds.SunflowerPatch)),
            new("Apple Tree", tree => tree.Body(TreeBody).Model(GardenTrees.Apple)),
            new("Pine Tree", tree => tree.Body(TreeBody).Model(GardenTrees.Pine)),
            new("Blossom Tree", tree => tree.Body(TreeBody).Model(GardenTrees.Blossom, ShedPetals)),
            new("Lamp Post", lamp => lamp.Body(new(0.6f, 2.5f, 0.6f)).Model(Ornaments.LampPost, LightLamp)),
            new("Scarecrow", post => post.Body(new(0.9f, 2f, 0.85f)).Model(Ornaments.ScarecrowPost, PutUpScarecrow)),
            new("Bokko Statue", statue => statue.Body(new(1.3f, 2.2f, 1.3f)).Model(Ornaments.Statue)),
            new(
                "Pumpkin Patch",
                patch => patch.Body(new(2f, 0.8f, 1.7f)).Model(GardenBeds.PumpkinPatch).PlacesAround(4, 1.35f)
            ),
            new(
                "Spooky Lantern",
                tree => tree.Body(new(1.05f, 2.1f, 0.95f)).Model(Festivities.CrookedTree, HangJackOLantern)
            ),
            new("Lucky Arch", arch => arch.Body(new(2.05f, 2.5f, 0.5f)).Model(Festivities.Arch, HangPaperLanterns)),
        ];

    /// <summary>
    /// Two petals a second that live five seconds make about ten at a time. They keep their full
    /// size for 85% of that, 4.25 seconds, and shrink to nothing in the last 0.75, so that none
    /// vanishes abruptly.
    /// </summary>
    private static void ShedPetals(SceneObject model, MeshRenderer _) =>
        model
            .AddChild("Petals", at: new(0, 1.5f, 0))
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = true,
                    Loops = true,
                    Rate = 2f,
                    Mesh = GardenTrees.Petal,
                    Colors = [Palette.Blossom, Palette.Blossom.Lighter(0.5f)],
                    ShapeSize = new(2f, 0.1f, 1.6f),
                    Direction = new(0.6f, -0.8f, 0),
                    Spread = 25f,
                    Speed = new(0.4f, 0.6f),
                    Floor = 0.03f,
                    Size = 0.14f,
                    Spin = new(90f, 200f),
                    Lifetime = 5f,
                    SizeOverLife = AnimationCurve.Linear((0f, 1f), (0.85f, 1f), (1f, 0f)),
                }
            );

    /// <summary>
    /// The glass is a mesh of its own because it needs a glowing material, unlike the post. The
    /// glow only makes the glass look lit; the point light is what brightens the surroundings.
    /// </summary>
    private static void LightLamp(SceneObject model, MeshRenderer _)
    {
        AddGlow(model, Ornaments.LampGlass, Finishes.Glowing);
        model.AddChild("Light", Ornaments.LampHeart).Add(new PointLight { Range = 5.5f, Intensity = 1.2f });
    }

    /// <summary>
    /// The scarecrow is added to the swinger at hip height, so it rocks about its hips while the
    /// post stands still.
    /// </summary>
    private static void PutUpScarecrow(SceneObject model, MeshRenderer leader) =>
        AddSwinger(model, Ornaments.ScarecrowHips).AddPart("Scarecrow", Ornaments.Scarecrow, leader);

    private static void HangJackOLantern(SceneObject model, MeshRenderer leader)
    {
        // Pumpkin, grin and light all belong to the lantern and swing as one. The candle flames
        // belong to the model and stay put. The light's position is relative to the hook: 0.6
        // below it and 0.7 along Z.
        var lantern = AddSwinger(model, Festivities.SpookyHook);
        lantern.AddPart("Pumpkin", Festivities.JackOLantern, leader);
        AddGlow(lantern, Festivities.JackOLanternGrin, Finishes.Glowing);
        AddGlow(model, Festivities.CandleFlames, Finishes.Glowing);
        lantern.AddChild("Light", at: new(0, -0.6f, 0.7f)).Add(new PointLight { Color = Palette.Autumn });
    }

    private static void HangPaperLanterns(SceneObject model, MeshRenderer _)
    {
        // Multiplying by the side flips only X, so one hook position and one lantern mesh serve
        // both ends of the arch. Each lantern gets its own pivot and animator.
        foreach (var side in (int[])[-1, 1])
            AddGlow(AddSwinger(model, Festivities.ArchHook * new Vector3(side, 1, 1)), Festivities.ArchLantern, Paper);
        // A single light in the middle stands for both lanterns. It hangs from the model, so it
        // does not sway with them.
        model
            .AddChild("Light", at: new(0, 1.2f, 0.4f))
            .Add(new PointLight { Color = Palette.Terracotta.Lighter(0.3f) });
    }

    /// <summary>
    /// The owner decides whether the glow moves: pass a swinger for a part that sways, the model
    /// for one that does not.
    /// </summary>
    private static void AddGlow(SceneObject owner, Mesh mesh, Material material) =>
        owner.AddMesh("Glow", mesh, material: material).CastsShadow = false;

    /// <summary>A pivot that rocks gently in the breeze.</summary>
    private static SceneObject AddSwinger(SceneObject model, Vector3 at) =>
        model.AddChild("Pivot", at).With(new Animator(Swinging)).AddChild(Swinger);
}
