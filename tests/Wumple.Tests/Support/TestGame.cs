using Wumple.Workbench;

namespace Wumple.Tests.Support;

/// <summary>The whole game, started on its main menu, with a player who uses only the mouse and keyboard.</summary>
public sealed class TestGame(RunOptions? options = null) : GameRun(options)
{
    /// <summary>Starts on a prepared farm instead.</summary>
    public static TestGame Load(FarmPlan farm, int seed = 1) => new(new() { Farm = farm, Seed = seed });
}
