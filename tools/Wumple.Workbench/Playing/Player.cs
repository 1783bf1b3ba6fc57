using Wumple.Engine.Input;

namespace Wumple.Workbench;

/// <summary>
/// Plays with the mouse and keyboard alone, so a control that is covered or missing stops it as it would a person.
/// Points are pixels from the bottom left.
/// </summary>
public sealed class Player(GameRun game)
{
    /// <summary>How long a control may take to appear, or windows to come to rest, in seconds.</summary>
    private const float Patience = 3f;

    /// <summary>Longer than the gap between the clicks of a double click, in seconds.</summary>
    private const float Pause = 0.3f;

    private const int FramesOfDrag = 20;

    private InputQueue Input => game.World.Input;

    /// <summary>Where a point of the world is on the screen.</summary>
    public static Vector2 OnScreen(Vector3 point) =>
        (Camera.Main ?? throw new PlayException("There is no camera.")).WorldToScreenPoint(point).XY;

    /// <summary>Every text on the screen, back to front.</summary>
    public IReadOnlyList<string> Texts() => [.. ScreenSearch.Labels().Select(label => label.Text)];

    /// <summary>Whether any text on the screen contains this one.</summary>
    public bool Sees(string text) => Texts().Any(shown => shown.Contains(text));

    /// <summary>Whether a click could reach it as the screen stands.</summary>
    public bool CanClick(string target) => ScreenSearch.Locate(target) is not null;

    /// <summary>
    /// Clicks the control that shows this text, else the control or the thing in the world of this name, scrolling a
    /// list to it if need be.
    /// </summary>
    public void Click(string target) => Click(PointOf(target));

    public void Click(SceneObject target) =>
        Click(
            ScreenSearch.Locate(target) ?? throw new PlayException($"'{target.Name}' is out of the pointer's reach.")
        );

    public void Click(Vector2 point)
    {
        Tap(point);
        Settle();
    }

    /// <summary>A click that does not wait for its effects, as for the first of a double click.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        Press(from, button);
        MoveTo(to);
        Release(button);
        Settle();
    }

    public void Press(Vector2 point, MouseButton button = MouseButton.Left)
    {
        Input.MoveMouse(point);
        game.Step();
        Input.SetMouseButton(button, down: true);
        game.Step();
    }

    /// <summary>Moves the mouse in a straight line at a hand's pace, and rests there a moment.</summary>
    public void MoveTo(Vector2 point)
    {
        var from = Input.MousePosition;
        for (var frame = 1; frame <= FramesOfDrag; frame++)
        {
            Input.MoveMouse(Vector2.Lerp(from, point, Scalar.SmoothStep(0f, 1f, (float)frame / FramesOfDrag)));
            game.Step();
        }
        game.Run(Pause);
    }

    public void Release(MouseButton button = MouseButton.Left)
    {
        Input.SetMouseButton(button, down: false);
        game.Step();
    }

    /// <summary>Turns the wheel where the mouse is; away from the player is positive.</summary>
    public void Wheel(int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Input.TurnWheel(Math.Sign(notches));
            game.Step(2);
        }
        Settle();
    }

    public void Type(string text)
    {
        Input.Type(text);
        game.Step();
    }

    public void Hit(Key key)
    {
        Input.SetKey(key, down: true);
        game.Step();
        Input.SetKey(key, down: false);
    }

    /// <summary>Waits a moment, and then until the windows stand still.</summary>
    public void Settle()
    {
        game.Run(Pause);
        game.TryRunUntil(() => Find.First<OrvaneUIHandler>()?.uiTransitionManager.IsSettled != false, Patience);
    }

    private Vector2 PointOf(string target)
    {
        for (var waited = 0f; waited < Patience; waited += Pause)
        {
            if ((ScreenSearch.Locate(target) ?? ScrollTo(target)) is { } point)
                return point;
            game.Run(Pause);
        }
        throw new PlayException($"Nothing to click for '{target}'. On the screen: {string.Join(" | ", Texts())}");
    }

    private Vector2? ScrollTo(string target)
    {
        if (ScreenSearch.ListHolding(target) is not var (list, over))
            return null;

        Input.MoveMouse(over);
        foreach (var direction in (int[])[-1, 1])
        {
            for (var before = float.NaN; before != list.Offset; )
            {
                before = list.Offset;
                Wheel(direction);
                if (ScreenSearch.Locate(target) is { } point)
                    return point;
            }
        }
        return null;
    }
}
