namespace Wumple.Engine.Scenes;

/// <summary>What the game may know of, and ask of, the program around it.</summary>
public static class Application
{
    /// <summary>Where saves and preferences are kept. It may not exist yet.</summary>
    public static string DataFolder => World.Current.Settings.DataFolder;

    /// <summary>The size of the picture, in pixels. Screen positions count from the bottom left.</summary>
    public static Vector2 ScreenSize => World.Current.ScreenSize;

    /// <summary>The most frames a second that the driver should run; -1 leaves it to the display.</summary>
    public static int TargetFrameRate
    {
        get => PerLaunch.Of<Pace>().TargetFrameRate;
        set => PerLaunch.Of<Pace>().TargetFrameRate = value;
    }

    /// <summary>A text that ships with the application, or none.</summary>
    public static string? LoadText(string name) => World.Current.Settings.TextResources(name);

    /// <summary>Ends the application after this frame. A failing exit code stands, whoever asks to quit later.</summary>
    public static void Quit(int exitCode = 0) => World.Current.RequestQuit(exitCode);

    /// <summary>
    /// Asked when the player closes the window. One that answers false keeps the window open, and is then to quit by
    /// itself once it has done what it must.
    /// </summary>
    public static event Func<bool>? wantsToQuit
    {
        add => PerLaunch.Of<QuitVote>().Voters += value;
        remove => PerLaunch.Of<QuitVote>().Voters -= value;
    }

    /// <summary>Whether every listener lets the application quit. One that fails is reported, and does not hold it.</summary>
    internal static bool AgreesToQuit()
    {
        var agrees = true;
        foreach (var voter in PerLaunch.Of<QuitVote>().Voters?.GetInvocationList() ?? [])
        {
            try
            {
                agrees &= ((Func<bool>)voter)();
            }
            catch (Exception fault) when (World.Current.Survives(fault))
            {
                Log.Fault(fault, voter.Target ?? voter);
            }
        }
        return agrees;
    }

    private sealed class QuitVote
    {
        public Func<bool>? Voters;
    }

    private sealed class Pace
    {
        public int TargetFrameRate = -1;
    }
}
