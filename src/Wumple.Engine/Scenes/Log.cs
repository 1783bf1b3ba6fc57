namespace Wumple.Engine.Scenes;

/// <summary>Messages for developers. Errors and faults also reach the driver's error output.</summary>
public static class Log
{
    /// <summary>A fault that strikes every frame is written out only this often.</summary>
    private const int MostRepeats = 3;

    /// <summary>Carries each message and its stack trace, which is empty but for faults.</summary>
    public static event Action<string, string>? MessageLogged
    {
        add => PerLaunch.Of<State>().Listeners += value;
        remove => PerLaunch.Of<State>().Listeners -= value;
    }

    public static void Info(string message) => PerLaunch.Of<State>().Listeners?.Invoke(message, "");

    public static void Error(string message)
    {
        World.Current.Settings.ErrorOutput.WriteLine(message);
        Info(message);
    }

    internal static void Fault(Exception fault, object source)
    {
        var state = PerLaunch.Of<State>();
        var trace = fault.StackTrace ?? "";
        if ((state.Repeats[trace] = state.Repeats.GetValueOrDefault(trace) + 1) > MostRepeats)
            return;

        World.Current.Settings.ErrorOutput.WriteLine($"Exception in {source}: {fault}");
        state.Listeners?.Invoke(fault.Message, trace);
    }

    private sealed class State
    {
        public readonly Dictionary<string, int> Repeats = [];
        public Action<string, string>? Listeners;
    }
}
