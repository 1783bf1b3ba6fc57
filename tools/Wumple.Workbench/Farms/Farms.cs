namespace Wumple.Workbench;

/// <summary>Prepared farms for tests, pictures and measurements.</summary>
public static class Farms
{
    public const string Names = "bare, starter, cosy, everything, full";

    private const int TopLevel = FarmBoundsHandler.TopLevel;
    private const int MostBuildings = 200;

    /// <summary>Rows keep this far from the fence.</summary>
    private const float Margin = 1f;

    /// <summary>A bokko can still walk between rows this far apart.</summary>
    private const float NarrowestAisle = 1f;

    /// <summary>An empty lawn and cash to fill it.</summary>
    public static FarmPlan Bare { get; } = new();

    /// <summary>What the tutorial leaves, and two more bokkos. The middle is free.</summary>
    public static FarmPlan Starter { get; } =
        Bare.With("Starter Coop", -3.5f, 3.8f)
            .With("Trough Feeder", -4f, -1f)
            .With("Dish Drinker", -3.8f, -3.8f)
            .With("Nest Incubator", 3.5f, 3.8f) with
        {
            Bokkos = 3,
        };

    /// <summary>A farm of the second size, half an hour into the game.</summary>
    public static FarmPlan Cosy { get; } =
        Bare.With("Cottage Coop", -4.5f, 6f, level: 2)
            .With("Starter Coop", 0f, 6.2f, level: 2)
            .With("Barrel Feeder", -5.5f, 0.5f)
            .With("Pump Drinker", -5.5f, -3.5f)
            .With("Nest Incubator", 5.5f, -5f)
            .With("Lily Pond", 4.5f, 0.5f)
            .With("Apple Tree", 6.5f, 6.5f)
            .With("Wooden Perch", 3.5f, 5f)
            .With("Flower Bed", -3f, -7f)
            .With("Lamp Post", 1.8f, -6.5f) with
        {
            Level = 1,
            Bokkos = 12,
        };

    /// <summary>One building of every kind, and 30 bokkos.</summary>
    public static FarmPlan Everything => InRows([], gap: 2f) with { Bokkos = 30 };

    /// <summary>The most that the game must bear: the top level, 200 buildings and 150 bokkos.</summary>
    public static FarmPlan Full =>
        Paved(
            InRows(
                [
                    .. Several(4, "Grand Coop"),
                    .. Several(2, "Silo Feeder", "Tower Drinker"),
                    .. Several(7, "Flower Bed", "Apple Tree", "Lamp Post", "Bird Bath", "Berry Bush", "Pine Tree"),
                ],
                gap: 1.1f
            )
        ) with
        {
            Bokkos = 150,
        };

    public static FarmPlan Named(string name) =>
        name.ToLowerInvariant() switch
        {
            "bare" => Bare,
            "starter" => Starter,
            "cosy" => Cosy,
            "everything" => Everything,
            "full" => Full,
            _ => throw new PlayException($"There is no farm '{name}'. Choose from: {Names}."),
        };

    private static IEnumerable<string> Several(int count, params string[] kinds) =>
        Enumerable.Repeat(kinds, count).SelectMany(round => round);

    /// <summary>Every kind and some more at their top level, in rows spread from the far fence to the gate.</summary>
    private static FarmPlan InRows(string[] more, float gap)
    {
        var plan = Bare with { Level = TopLevel, Cash = 1_000_000, Seasoned = true };
        var edge = FarmLayout.HalfWidth(TopLevel) - Margin;
        var rows = Rows(Measured(more), width: 2f * edge, gap);
        var aisle = (2f * edge - rows.Sum(row => row[0].Size.Y)) / rows.Count;
        if (aisle < NarrowestAisle)
            throw new PlayException("The buildings do not fit the farm.");

        var back = edge;
        foreach (var row in rows)
        {
            var (x, depth) = (-edge, row[0].Size.Y);
            foreach (var (name, level, size) in row)
            {
                plan = plan.With(name, x + size.X / 2f, back - depth / 2f, level);
                x += size.X + gap;
            }

            back -= depth + aisle;
        }

        return plan;
    }

    /// <summary>The deepest buildings first, so that each row begins with its deepest.</summary>
    private static List<List<Piece>> Rows(Piece[] pieces, float width, float gap)
    {
        List<List<Piece>> rows =
        [
            [],
        ];
        foreach (var piece in pieces.OrderByDescending(piece => piece.Size.Y))
        {
            if (rows[^1].Sum(placed => placed.Size.X + gap) + piece.Size.X > width)
                rows.Add([]);

            rows[^1].Add(piece);
        }

        return rows;
    }

    private static Piece[] Measured(string[] more)
    {
        using var world = FarmWriter.DesignWorld();
        var levels = BuildingDefinitions.Definitions().ToDictionary(kind => kind.Name, kind => kind.MaxLevel);
        return [.. levels.Keys.Concat(more).Select(name => new Piece(name, levels[name], FarmWriter.Footprint(name)))];
    }

    /// <summary>Fills the slots that are left with a path round the inside of the fence.</summary>
    private static FarmPlan Paved(FarmPlan plan)
    {
        string[] paths = ["Dirt Path", "Gravel Path", "Brick Path", "Plank Path"];
        var edge = FarmLayout.HalfWidth(TopLevel) - Margin / 2f;
        for (var tile = 0; plan.Buildings.Count < MostBuildings; tile++)
        {
            var side = tile % paths.Length;
            var at = Quaternion.Euler(0f, 90f * side, 0f) * new Vector3(tile / paths.Length - edge, 0f, -edge);
            plan = plan.With(paths[side], at.X, at.Z);
        }

        return plan;
    }

    private readonly record struct Piece(string Name, int Level, Vector2 Size);
}
