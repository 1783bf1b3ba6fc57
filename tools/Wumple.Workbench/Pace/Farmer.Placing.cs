namespace Wumple.Workbench;

// Finding room for a building, in rows from the far fence.
public sealed partial class Farmer
{
    private const float SearchStep = 0.5f;

    /// <summary>The gap that is left around every building for bokkos to walk through.</summary>
    private const float Aisle = 0.9f;

    /// <summary>Long enough for the game to judge a ghost and all its points, in seconds.</summary>
    private const float JudgingTime = 0.5f;

    private const int MostTries = 12;

    private readonly HashSet<(int Definition, int FarmLevel)> _noRoomFor = [];

    private static IEnumerable<Vector3> FreeSpots(Vector3 size)
    {
        var reach = new Vector3(FarmLayout.HalfWidth(Level) - Aisle / 2f) - size / 2f;
        for (var z = reach.Z; z >= -reach.Z; z -= SearchStep)
        {
            for (var x = -reach.X; x <= reach.X; x += SearchStep)
            {
                var spot = FarmPlan.Spot(x, z);
                if (Farm.inScene.TrueForAll(other => IsClearOf(other, spot, size)))
                    yield return spot;
            }
        }
    }

    private static bool IsClearOf(BuildingInScene other, Vector3 spot, Vector3 size)
    {
        var gap = Vector3.Abs(other.Transform.Position - spot) - (other.thisCollider.Size + size) / 2f;
        return MathF.Max(gap.X, gap.Z) >= Aisle;
    }

    private bool Place(Building kind)
    {
        var construction = WumpleConstructionHandler.Current;
        WumpleGameController.Current.OnBuyItem(kind.ItemDatabaseIndex);
        if (construction.handler.CurrentBuildingInScene is not { } ghost)
            return false;

        foreach (var spot in FreeSpots(ghost.thisCollider.Size).Take(MostTries))
        {
            ghost.Transform.Position = spot;
            game.Run(JudgingTime);
            construction.OnConfirmDeny(true);
            if (ghost.initialized)
                return true;
        }

        construction.OnConfirmDeny(false);
        _noRoomFor.Add((kind.ID, Level));
        return false;
    }
}
