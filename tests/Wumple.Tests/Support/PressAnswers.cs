using Wumple.Engine.Audio;
using Wumple.Engine.Input;
using Wumple.Engine.UI;
using Wumple.UIFramework;
using Wumple.Workbench;

namespace Wumple.Tests.Support;

/// <summary>Presses each control on the screen and sees whether the very next frame looks or sounds any different.</summary>
public static class PressAnswers
{
    /// <summary>Long enough for a hover to take and for a window's transitions after a press, in frames.</summary>
    private const int FramesToRest = 20;

    /// <summary>
    /// The controls in view that give nothing back to a press. Each is let go of far away, so that none is clicked,
    /// and one that moves by itself cannot be judged and is passed over.
    /// </summary>
    public static List<string> Unanswered(GameRun game)
    {
        var input = game.World.Input;
        var silent = new List<string>();
        foreach (var control in Controls().ToList())
        {
            if (!control.IsActive || ScreenSearch.Locate(control) is not { } point)
                continue;

            input.MoveMouse(point);
            game.Step(FramesToRest);
            var (looks, sounds) = (Picture(control), Sounds());
            game.Step();
            var isStill = Picture(control) == looks;

            input.SetMouseButton(MouseButton.Left, down: true);
            game.Step();
            if (isStill && Picture(control) == looks && !Sounds().Except(sounds).Any())
                silent.Add(control.Name);

            input.MoveMouse(Vector2.One);
            input.SetMouseButton(MouseButton.Left, down: false);
            game.Step(FramesToRest);
        }
        return silent;
    }

    /// <summary>A button that leaves the game is answered by its going, and would end the run.</summary>
    private static IEnumerable<SceneObject> Controls() =>
        Find.Objects()
            .Where(found =>
                found.IsActive
                && found.Transform is RectTransform
                && found.GetComponent<ExitGameButton>() is null
                && found.Components.Any(part => part is (IPointerClickHandler or IPointerDownHandler) and not UIWindow)
            );

    /// <summary>How the control and all that it holds are drawn.</summary>
    private static int Picture(SceneObject control)
    {
        var hash = new HashCode();
        foreach (var shown in InterfaceSystem.Current.Shown())
        {
            if (!shown.Graphic.Transform.IsWithin(control.Transform))
                continue;
            hash.Add((shown.Graphic, shown.Bounds, shown.Opacity, shown.Graphic.Color));
            if (shown.Graphic is Image image)
                hash.Add((image.Highlight, image.Sink, image.Sprite, image.FillAmount));
            if (shown.Graphic is TextLabel label)
                hash.Add(label.Text);
        }
        return hash.ToHashCode();
    }

    private static List<AudioSource> Sounds() =>
        [.. Find.All<AudioSource>().Where(source => source is { IsPlaying: true, Volume: > 0f })];
}
