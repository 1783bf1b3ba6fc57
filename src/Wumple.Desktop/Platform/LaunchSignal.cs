namespace Wumple.Desktop.Platform;

/// <summary>
/// Tells the program that started the game that the awaited picture is on screen, if it asked in the environment: the
/// end of a launch, for whoever times one. A player never sees it.
/// </summary>
public sealed class LaunchSignal
{
    public const string Variable = "WUMPLE_REPORT_SHOWN";

    /// <summary>The line written to standard output once the first picture is shown.</summary>
    public const string Line = "shown";

    private readonly bool _isWanted = Environment.GetEnvironmentVariable(Variable) is not null;

    /// <summary>Call it once, when the awaited picture is shown.</summary>
    public void Send()
    {
        if (!_isWanted)
            return;

        Console.Out.WriteLine(Line);
        Console.Out.Flush();
    }
}
