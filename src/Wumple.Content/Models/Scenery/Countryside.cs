namespace Wumple.Content.Models;

/// <summary>
/// All that is seen around a square farm: lawn, fence, a gate in the near side (low z), the lane, a flowery verge and
/// woods to the edge of any view. It is only the look; colliders and the rules are the scene's to add.
/// </summary>
public sealed class Countryside
{
    /// <summary>No tree stands nearer the fence than this, so that none hides the farm from a camera above it.</summary>
    private const float Verge = 4.2f;

    /// <summary>Beyond this distance from the fence, trees are of the plainer kind.</summary>
    private const float DetailedWoods = 9.5f;

    /// <summary>Beyond this distance the canopy hides the ground, so shadows are not worth their cost.</summary>
    private const float ShadedWoods = 22f;

    /// <summary>How far from the fence the woods reach.</summary>
    private const float WoodsDepth = 84f;
    private const int GroveVariants = 3;
    private const int PlotsAcrossGrove = 4;

    private static readonly SharedMesh[] NearTrees =
    [
        Trees.Round,
        Trees.Round,
        Trees.Round,
        Trees.Lime,
        Trees.Lime,
        Trees.Pine,
        Trees.Pine,
        Trees.Pine,
        Trees.Autumn,
        Trees.Blossom,
    ];
    private static readonly SharedMesh[] Undergrowth =
    [
        Plants.Bush,
        Plants.Bush,
        Plants.FloweringBush,
        Rocks.Boulder,
        Rocks.Pebbles,
        Rocks.Stump,
    ];
    private static readonly SharedMesh TallGrass = new(grass =>
        grass.Ring(2, 0.14f, (tuft, i) => tuft.Tuft(Palette.Leaf, 0.24f + i * 0.08f))
    );

    private readonly float _half;
    private readonly Random _random;

    /// <param name="halfWidth">From the middle of the farm to its fence.</param>
    /// <param name="seed">The same seed plants the same woods.</param>
    /// <param name="fenced">Without, the fence, the gate and the name board are left to the scene.</param>
    public Countryside(float halfWidth, Vector3 centre = default, int seed = 1, bool fenced = true)
    {
        (_half, _random) = (halfWidth, new Random(seed));
        Root.Transform.LocalPosition = centre;
        Root.AddChild("Lawn").WithMesh(Grounds.Lawn[halfWidth], castsShadow: false);
        Root.AddChild(LawnWeeds.Sow(halfWidth));
        Root.AddChild("Meadow").WithMesh(Grounds.Meadow[halfWidth], castsShadow: false);
        Root.AddChild("Lane", at: new(0, 0, -halfWidth)).WithMesh(Grounds.Lane, castsShadow: false);
        if (fenced)
            RaiseFence(Root.AddChild("Fence"));

        SowVerge(Root.AddChild("Verge"));
        PlantWoods(Root.AddChild("Woods"));
    }

    public SceneObject Root { get; } = new("Countryside");

    /// <summary>Where to write the farm's name: <see cref="Fences.NameSize"/> large, read from outside the gate.</summary>
    public Transform? NameAnchor { get; private set; }

    private Vector3 BoardAt => Fences.NameBoardAt(_half);

    private void RaiseFence(SceneObject fence)
    {
        fence.AddMesh("Gate", Fences.Gate, at: new(0, 0, -_half));
        foreach (var run in Fences.Runs(_half))
        {
            for (var i = 0; i < run.Panels; i++)
                fence.AddMesh("Panel", Fences.Panel, run.PostAt(i), run.Turn).Transform.LocalScale = run.PanelScale;
        }

        var board = fence.AddMesh("Name Board", Fences.NameBoard, BoardAt, Fences.NameBoardTurn);
        NameAnchor = board.SceneObject.AddChild("Name Anchor", at: Fences.NameAt).Transform;
    }

    private void SowVerge(SceneObject verge)
    {
        const float PlotSize = 1.15f;
        foreach (
            var spot in Plots(
                default,
                2f * (_half + Verge + 1f),
                Scalar.RoundToInt(2f * (_half + Verge + 1f) / PlotSize)
            )
        )
        {
            if (BeyondFence(spot) < 0.25f || !IsClear(spot, room: 0.3f))
                continue;

            var luck = _random.NextSingle();
            if (luck < 0.13f && BeyondFence(spot) > 1.3f && IsClear(spot, room: 1.1f))
                Place(verge, Pick(Undergrowth), spot, Between(0.7f, 1.2f));
            else if (luck < 0.3f)
                Place(verge, Plants.Flowers[_random.Next(Plants.FlowerKinds)], spot, Between(0.9f, 1.3f)).CastsShadow =
                    false;
            else if (luck < 0.6f)
                Place(verge, TallGrass, spot, Between(0.7f, 1.2f)).CastsShadow = false;
        }
    }

    /// <summary>Whole groves where nothing is in their way, and single trees by the farm and the lane.</summary>
    private void PlantWoods(SceneObject woods)
    {
        var reach = Scalar.CeilToInt((_half + WoodsDepth) / Trees.GroveSize);
        for (var x = -reach; x <= reach; x++)
        {
            for (var z = -reach; z <= reach; z++)
            {
                var middle = new Vector3(x, 0, z) * Trees.GroveSize;
                if (BeyondFence(middle) < DetailedWoods + Trees.GroveSize / 2f || (x == 0 && z < 0))
                    PlantSingly(woods, middle);
                else if (x * x + z * z <= reach * reach)
                    PlantGrove(woods, middle);
            }
        }
    }

    private void PlantGrove(SceneObject woods, Vector3 middle)
    {
        var grove = woods.AddMesh(
            "Grove",
            Trees.Grove[_random.Next(GroveVariants)],
            middle,
            turn: new(0, 90 * _random.Next(4), 0)
        );
        grove.CastsShadow = BeyondFence(middle) < ShadedWoods;
    }

    private void PlantSingly(SceneObject woods, Vector3 middle)
    {
        foreach (
            var spot in Plots(middle, Trees.GroveSize, PlotsAcrossGrove)
                .Where(spot => BeyondFence(spot) > Verge && IsClear(spot, room: 1.6f))
        )
        {
            var depth = BeyondFence(spot);
            var size = Scalar.Lerp(0.9f, 1.3f, (depth - Verge) / DetailedWoods) * Between(0.85f, 1.15f);
            var tree = depth < DetailedWoods ? Pick(NearTrees) : Trees.Distant[_random.Next(Trees.DistantKinds)];
            Place(woods, tree, spot, size).Material = Finishes.Foliage;
        }
    }

    /// <summary>A random spot in each plot of a square, so that nothing clumps and nothing lines up.</summary>
    private IEnumerable<Vector3> Plots(Vector3 middle, float size, int across) =>
        Enumerable
            .Range(0, across * across)
            .Select(i =>
                middle
                + new Vector3(i % across + Between(0.1f, 0.9f), 0, i / across + Between(0.1f, 0.9f)) * size / across
                - new Vector3(size, 0, size) / 2f
            );

    private float BeyondFence(Vector3 spot) => MathF.Max(MathF.Abs(spot.X), MathF.Abs(spot.Z)) - _half;

    /// <summary>Off the lane, and not in front of the name board.</summary>
    private bool IsClear(Vector3 spot, float room) =>
        spot.Z > -_half
        || (
            MathF.Abs(spot.X - Grounds.LaneBend(-_half - spot.Z)) > Grounds.LaneWidth / 2f + room
            && Vector3.Distance(spot, BoardAt + Vector3.Back * room) > room * 2f
        );

    private MeshRenderer Place(SceneObject parent, Mesh mesh, Vector3 spot, float size) =>
        parent.AddMesh("Wild", mesh, spot, turn: new(0, Between(0f, 360f), 0), scale: size);

    private Mesh Pick(SharedMesh[] meshes) => meshes[_random.Next(meshes.Length)];

    private float Between(float min, float max) => Scalar.Lerp(min, max, _random.NextSingle());
}
