using System.Runtime.InteropServices;

namespace Wumple.Engine.Graphics;

/// <summary>Lines that help a developer see what the code is doing. They last a frame, and cost nothing while hidden.</summary>
public static class GuideLines
{
    public static bool AreShown
    {
        get => Current.AreShown;
        set => Current.AreShown = value;
    }

    /// <summary>The lines drawn in this frame.</summary>
    public static ReadOnlySpan<Line> All => Current.Frame == Time.Frame ? CollectionsMarshal.AsSpan(Current.Lines) : [];

    private static State Current => PerLaunch.Of<State>();

    public static void Draw(Vector3 from, Vector3 to, Color color)
    {
        var state = Current;
        if (!state.AreShown)
            return;
        if (state.Frame != Time.Frame)
            state.Lines.Clear();
        state.Frame = Time.Frame;
        state.Lines.Add(new(from, to, color));
    }

    public readonly record struct Line(Vector3 From, Vector3 To, Color Color);

    private sealed class State
    {
        public readonly List<Line> Lines = [];
        public bool AreShown;
        public long Frame;
    }
}
