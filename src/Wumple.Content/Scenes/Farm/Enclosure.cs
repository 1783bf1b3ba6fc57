using LevelWalls = Wumple.Game.Farm.FarmBoundsHandler.LevelWalls;

namespace Wumple.Content.Scenes;

/// <summary>
/// The farm's fence, gate and name board, which move out as the farm grows. Every level has the same pieces in the same
/// order; the panels that a small farm can spare wait, shrunk to nothing, where they will come out.
/// </summary>
public sealed class Enclosure
{
    /// <summary>Thick enough that no building's door finds room beyond it.</summary>
    private const float WallThickness = 4f;
    private const float WallHeight = 6f;

    /// <summary>From the gateway to where bokkos stop before they leave.</summary>
    private const float GatePointInset = 0.8f;

    private const float Gatepost = Fences.GateWidth / 2f;
    private const float Shrunk = 0.001f;

    public Enclosure()
    {
        Root.Transform.Position = FarmLayout.Centre;
        var fence = Root.AddChild("Fence");
        var gate = fence.AddChild("Gate").WithMesh(Fences.Gate);
        var board = fence.AddChild("Name Board").WithMesh(Fences.NameBoard);
        board.AddChild("Name Anchor", at: Fences.NameAt).AddChild(NameSign());

        var walls = Root.AddChild("Walls");
        walls.Layer = Layers.UnWalkable;
        var gateway = walls.AddChild("Gateway");
        Wall(gateway.AddChild("Gate Wall", at: new(0, 0, -WallThickness / 2f)), Tags.GateCollider).LocalScale = new(
            Fences.GateWidth,
            WallHeight,
            WallThickness
        );
        GatePoint = gateway.AddChild("Gate Point", at: Vector3.Forward * GatePointInset).Add(new AIInteractionPoint());
        GateHelper = gateway.Add(new InteractionHelperBase { isGate = true });

        Current = new()
        {
            WallTransforms =
            [
                gate.Transform,
                board.Transform,
                .. Panels(level: 0).Select(_ => fence.AddChild("Panel").WithMesh(Fences.Panel).Transform),
            ],
            ColliderTransforms = [gateway.Transform, .. Walls(level: 0).Select(_ => Wall(walls.AddChild("Wall")))],
        };
        Lay(Current.WallTransforms, Seen(level: 0));
        Lay(Current.ColliderTransforms, Felt(level: 0));
    }

    public SceneObject Root { get; } = new("Enclosure");

    /// <summary>The pieces themselves.</summary>
    public LevelWalls Current { get; }

    public InteractionHelperBase GateHelper { get; }
    public AIInteractionPoint GatePoint { get; }

    /// <summary>Where the pieces stand at a level. The markers never enter the world.</summary>
    public static LevelWalls Markers(int level) =>
        new() { WallTransforms = MarkersFor([.. Seen(level)]), ColliderTransforms = MarkersFor([.. Felt(level)]) };

    /// <summary>
    /// A long name goes onto two lines before it gets smaller, and is cut rather than drawn smaller still, so that it
    /// stays readable from across the farm.
    /// </summary>
    private static SceneObject NameSign()
    {
        const float width = 700f;
        var name = Ui.Text("", 128f, bold: true).Centered().Fill();
        (name.Wrap, name.MinFontSize) = (true, 56f);
        return Ui.WorldCanvas("GateCanvas", width, width * Fences.NameSize.Y / Fences.NameSize.X, Fences.NameSize.X)
            .Holding(name)
            .SceneObject;
    }

    private static Transform Wall(SceneObject wall, string tag = "")
    {
        wall.Tag = tag;
        return wall.With(new BoxCollider()).Transform;
    }

    private static IEnumerable<Place> Seen(int level)
    {
        var half = FarmLayout.HalfWidth(level);
        return
        [
            new(new(0, 0, -half), Vector3.One),
            new(Fences.NameBoardAt(half), Vector3.One, Fences.NameBoardTurn),
            .. Panels(level),
        ];
    }

    private static IEnumerable<Place> Felt(int level) =>
        [new(new(0, 0, -FarmLayout.HalfWidth(level)), Vector3.One), .. Walls(level)];

    private static IEnumerable<Place> Panels(int level) =>
        Fences
            .Runs(FarmLayout.HalfWidth(level))
            .Zip(Fences.Runs(FarmLayout.HalfWidth(FarmBoundsHandler.TopLevel)))
            .SelectMany(runs => PanelsOf(runs.First, pieces: runs.Second.Panels));

    /// <summary>The spare pieces are spread evenly along the run, so that none has far to go.</summary>
    private static IEnumerable<Place> PanelsOf(FenceRun run, int pieces) =>
        Enumerable
            .Range(0, pieces)
            .Select(piece =>
            {
                var panel = piece * run.Panels / pieces;
                var isShown = (piece + 1) * run.Panels / pieces > panel;
                return new Place(run.PostAt(panel), isShown ? run.PanelScale : new(Shrunk), run.Turn);
            });

    /// <summary>Their inner faces lie on the farm's bounds.</summary>
    private static Place[] Walls(int level)
    {
        var half = FarmLayout.HalfWidth(level);
        var (middle, reach) = (half + WallThickness / 2f, half + WallThickness);
        var side = new Vector3(WallThickness, WallHeight, 2f * reach);
        var besideGate = new Vector3(reach - Gatepost, WallHeight, WallThickness);
        return
        [
            new(new(-middle, 0, 0), side),
            new(new(middle, 0, 0), side),
            new(new(0, 0, middle), new(2f * reach, WallHeight, WallThickness)),
            new(new(-(reach + Gatepost) / 2f, 0, -middle), besideGate),
            new(new((reach + Gatepost) / 2f, 0, -middle), besideGate),
        ];
    }

    private static Transform[] MarkersFor(Place[] places)
    {
        var markers = Array.ConvertAll(places, _ => new SceneObject("Marker").Transform);
        Lay(markers, places);
        return markers;
    }

    private static void Lay(Transform[] pieces, IEnumerable<Place> places)
    {
        foreach (var (piece, place) in pieces.Zip(places))
            (piece.LocalPosition, piece.LocalScale, piece.LocalEulerAngles) = place;
    }

    private readonly record struct Place(Vector3 At, Vector3 Scale, Vector3 Turn = default);
}
