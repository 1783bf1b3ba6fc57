using Wumple.Workbench;

namespace Wumple.Tests.Support;

/// <summary>The whole game, started on its main menu, with a player who uses only the mouse and keyboard.</summary>
public sealed class TestGame(RunOptions? options = null) : GameRun(options);
