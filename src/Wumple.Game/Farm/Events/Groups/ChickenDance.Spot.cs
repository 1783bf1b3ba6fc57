namespace Wumple.Game.Farm;

// Where the dance is held: on open ground that every dancer can walk to, and where the player can watch it.
public sealed partial class ChickenDance
{
    /// <summary>Spots drawn at a time; the one nearest to the dancers that passes every test is tried with the floor.</summary>
    private const int DrawsPerSearch = 24;

    /// <summary>Places nearer than this share of the screen to its edge are lost under the bars or cut off.</summary>
    private const float ViewMargin = 0.1f;

    /// <summary>Its feet, its middle and its sides: what the camera must see of a dancer.</summary>
    private static readonly Vector3[] DancerOutline =
    [
        new(0f, 0.05f, 0f),
        new(0f, 0.3f, 0f),
        new(-0.3f, 0.3f, 0f),
        new(0.3f, 0.3f, 0f),
        new(0f, 0.3f, -0.3f),
        new(0f, 0.3f, 0.3f),
    ];

    /// <summary>A building this near the far end of the line of sight stands behind the dancer, not before it.</summary>
    private const float BehindTheDancer = 0.35f;

    /// <summary>Anything drawn no higher than this lies flat on the ground, as a path does.</summary>
    private const float FlatHeight = 0.15f;

    /// <summary>The room kept between the floor's edge and what a building draws.</summary>
    private const float FloorClearance = 0.3f;

    /// <summary>The ground tests found the floor's present spot good, so the floor's own trigger may have the last word.</summary>
    private bool floorIsOpen;

    private Vector3 DrawSpot()
    {
        var farm = FarmBoundsHandler.Current.CurrentFarmBounds;
        var reach = useBox ? Manager.DanceBox.Size / 2f : new Vector3(Manager.DanceCircle.Radius);
        var room = Vector3.Max(farm.Extents - reach - new Vector3(FenceClearance), Vector3.Zero);
        var offset = Vector3.Clamp(Chance.OnUnitSphere * farm.Extents.Length() / 2f, -room, room);
        return (farm.Center + offset).Flat;
    }

    /// <summary>
    /// Draws a handful of spots, and keeps the one that the farthest dancer has least far to walk to among those where
    /// each dancer has a place to stand, can walk there and can be seen.
    /// </summary>
    private Vector3? OpenSpot()
    {
        var spots = new (Vector3 At, float Walk)[DrawsPerSearch];
        for (var i = 0; i < spots.Length; i++)
        {
            var at = DrawSpot();
            spots[i] = (
                at,
                inEvent.Count == 0 ? 0f : inEvent.Max(dancer => Vector3.Distance(dancer.Transform.Position.Flat, at))
            );
        }

        var drawn = DrawnBuildings();
        var standing = drawn.Where(building => building.Box.Max.Y > FlatHeight).Select(building => building.Box);
        foreach (var (at, _) in spots.OrderBy(spot => spot.Walk))
        {
            Vector3[] places = [.. PlacesAround(at)];
            if (
                standing.All(box => IsClearOf(box, at))
                && places.All(HasRoom)
                && EveryoneCanWalkTo(places)
                && places.All(place => IsInView(place, drawn))
            )
                return at;
        }
        return null;
    }

    /// <summary>A building, and the box around all that it draws.</summary>
    private readonly record struct Drawn(BuildingInScene Building, Bounds Box);

    /// <summary>
    /// What each building draws. A roof or a canopy reaches beyond the body that blocks the way, and dancers under it
    /// would be lost to sight; a path lies flat and may be danced on.
    /// </summary>
    private static List<Drawn> DrawnBuildings()
    {
        List<Drawn> found = [];
        foreach (var building in Find.All<BuildingInScene>())
        {
            Bounds? drawn = null;
            foreach (var renderer in building.SceneObject.GetComponentsInChildren<MeshRenderer>())
            {
                if (renderer.IsRunning)
                    drawn = drawn?.Including(renderer.Bounds) ?? renderer.Bounds;
            }
            if (drawn is { } box)
                found.Add(new(building, box));
        }
        return found;
    }

    /// <summary>Whether the floor at this spot, with a step to spare, keeps off what a building draws.</summary>
    private bool IsClearOf(Bounds drawn, Vector3 at)
    {
        var (low, high) = (drawn.Min.XZ - new Vector2(FloorClearance), drawn.Max.XZ + new Vector2(FloorClearance));
        if (!useBox)
        {
            var nearest = Vector2.Clamp(at.XZ, low, high);
            return Vector2.Distance(nearest, at.XZ) > Manager.DanceCircle.Radius;
        }

        var half = Manager.DanceBox.Size.XZ / 2f;
        var (floorLow, floorHigh) = (at.XZ - half, at.XZ + half);
        return floorHigh.X <= low.X || floorLow.X >= high.X || floorHigh.Y <= low.Y || floorLow.Y >= high.Y;
    }

    /// <summary>Every place that a dancer may be sent to on a floor at this spot, whoever leads.</summary>
    private IEnumerable<Vector3> PlacesAround(Vector3 at)
    {
        yield return LeaderPlace(at);
        for (var index = 0; index < inEvent.Count; index++)
            yield return at + (useBox ? PlaceInRows(index) : PlaceInCircle(index));
    }

    private static bool HasRoom(Vector3 place) =>
        Grid.instance is not { } grid
        || (grid.NodeFromWorldPoint(place) is { walkable: true } && grid.HasRoomAt(place));

    /// <summary>Whether every place and every dancer lie on one stretch of walkable ground.</summary>
    private bool EveryoneCanWalkTo(Vector3[] places)
    {
        if (Grid.instance is not { } grid)
            return true;

        var map = grid.Map;
        if (map.NodeFromWorldPoint(places[0]) is not { walkable: true } start)
            return false;

        var reached = new bool[map.Count];
        var toVisit = new Queue<Node>([start]);
        reached[map.IndexOf(start)] = true;
        var neighbours = new Node?[NodeMap.NeighbourCount];
        while (toVisit.TryDequeue(out var node))
        {
            map.FillNeighbours(node, neighbours);
            foreach (var next in neighbours)
            {
                if (next is { walkable: true } && !reached[map.IndexOf(next)])
                {
                    reached[map.IndexOf(next)] = true;
                    toVisit.Enqueue(next);
                }
            }
        }

        return places.All(place => IsReached(place, onlyItself: true))
            && inEvent.All(dancer => IsReached(dancer.Transform.Position, onlyItself: false));

        // A dancer may stand at the edge of a building, on a cell that is not walkable itself.
        bool IsReached(Vector3 point, bool onlyItself)
        {
            if (map.NodeFromWorldPoint(point) is not { } node)
                return false;
            if (reached[map.IndexOf(node)] || onlyItself)
                return reached[map.IndexOf(node)];

            map.FillNeighbours(node, neighbours);
            foreach (var next in neighbours)
            {
                if (next is not null && reached[map.IndexOf(next)])
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Whether the camera shows the whole of a dancer at this place, well inside the screen and before every building.
    /// Only a building whose drawn box the line of sight passes through can stand in the way.
    /// </summary>
    private static bool IsInView(Vector3 place, List<Drawn> buildings)
    {
        if (WumpleGameController.instance?.cameraManager?.Camera is not { } camera)
            return true;

        var from = camera.Transform.Position;
        foreach (var part in DancerOutline)
        {
            var point = place + part;
            var onScreen = camera.WorldToViewportPoint(point);
            if (
                onScreen.Z <= 0f
                || onScreen.X < ViewMargin
                || onScreen.X > 1f - ViewMargin
                || onScreen.Y < ViewMargin
                || onScreen.Y > 1f - ViewMargin
            )
                return false;

            var ray = new Ray(from, point - from);
            var reach = Vector3.Distance(from, point) - BehindTheDancer;
            foreach (var (building, box) in buildings)
            {
                if (
                    ModelHits.Enters(box, ray, reach)
                    && ModelHits.Nearest(building.SceneObject, ray, reach, default, out _)
                )
                    return false;
            }
        }
        return true;
    }
}
