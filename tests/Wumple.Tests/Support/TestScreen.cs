/*
 * Puts pieces of the interface on a spawned screen in a TestWorld and runs one frame, so that they
 * are in place before a test touches them. Mouse actions are queued on the world's input, and
 * frames are then stepped for them to be handled. Every click ends up in Drag.
 */
using Wumple.Content.Screens;
using Wumple.Engine.Input;
using Wumple.Engine.UI;
using Wumple.UIFramework;

namespace Wumple.Tests.Support;

/// <summary>A world with one canvas, a window manager and a mouse, for testing pieces of the interface alone.</summary>
public sealed class TestScreen : IDisposable
{
    public static readonly Vector2 Middle = new(800, 450);

    private readonly TestWorld _world;

    public TestScreen(params Component[] pieces)
        : this(new EvenTextMeasurer(), pieces) { }

    public TestScreen(ITextMeasurer measurer, params Component[] pieces)
    {
        _world = new(settings => settings with { TextMeasurer = measurer });
        Ui.Screen("Test").With(new OrvaneUIHandler()).Holding(pieces).SceneObject.Spawn();
        Step();
    }

    public World World => _world.World;

    public InputQueue Input => World.Input;

    public void Step(int frames = 1) => _world.Step(frames);

    /// <summary>Runs until every transition and glide is over.</summary>
    public void Settle() => _world.Run(1f);

    public Rect? RectOf(Graphic graphic) => World.Interface.VisibleRect(graphic);

    public void Click(Vector2 at) => Drag(at, at);

    /// <summary>
    /// Clicks the centre of the first label with exactly this text. Labels without a visible
    /// rectangle drop out in OfType, and First throws if none is left.
    /// </summary>
    public void Click(string text) =>
        Click(Find.All<TextLabel>().Where(label => label.Text == text).Select(RectOf).OfType<Rect>().First().Center);

    /// <summary>
    /// The button is held for four frames, and two more follow its release. A click is a drag whose
    /// two ends are the same.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Input.MoveMouse(from);
        Input.SetMouseButton(MouseButton.Left, down: true);
        Input.MoveMouse(to);
        Step(4);
        Input.SetMouseButton(MouseButton.Left, down: false);
        Step(2);
    }

    public void Dispose() => _world.Dispose();
}
