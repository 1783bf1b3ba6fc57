using Wumple.Engine.Animation;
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
            var (looks, sounds, motions) = (Picture(control), Sounds(), Motions());
            game.Step();
            var isStill = Picture(control) == looks;
            var restless = motions.Except(Motions()).Select(motion => motion.Animator).ToHashSet();

            input.SetMouseButton(MouseButton.Left, down: true);
            game.Step();
            var isMoved = motions.Except(Motions()).Any(motion => !restless.Contains(motion.Animator));
            if (isStill && Picture(control) == looks && !Sounds().Except(sounds).Any() && !isMoved)
                silent.Add(control.Name);

            input.MoveMouse(Vector2.One);
            input.SetMouseButton(MouseButton.Left, down: false);
            game.Step(FramesToRest);
        }
        return silent;
    }

    /// <summary>
    /// Whether a click at a point, in the world or on the interface, shows or sounds in the frame in which it is let
    /// go. The press is judged apart from it, and what moves by itself before the press is passed over.
    /// </summary>
    public static bool AnswersClick(GameRun game, Func<Vector2> point)
    {
        var input = game.World.Input;
        input.MoveMouse(point());
        game.Step(FramesToRest);
        var restless = new HashSet<Graphic>();
        for (var (frame, looks) = (0, Looks()); frame < FramesToRest; frame++)
        {
            game.Step();
            var next = Looks();
            restless.UnionWith(Changed(looks, next));
            looks = next;
        }

        input.MoveMouse(point());
        input.SetMouseButton(MouseButton.Left, down: true);
        game.Step();
        var (pressed, sounds) = (Looks(), Sounds());
        input.SetMouseButton(MouseButton.Left, down: false);
        game.Step();
        return Changed(pressed, Looks()).Except(restless).Any() || Sounds().Except(sounds).Any();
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
            if (shown.Graphic.Transform.IsWithin(control.Transform))
                hash.Add(Look(shown));
        }
        return hash.ToHashCode();
    }

    private static int Look(ShownGraphic shown)
    {
        var hash = new HashCode();
        hash.Add((shown.Graphic, shown.Bounds, shown.Opacity, shown.Graphic.Color));
        if (shown.Graphic is Image image)
            hash.Add((image.Highlight, image.Sink, image.Sprite, image.FillAmount));
        if (shown.Graphic is TextLabel label)
            hash.Add(label.Text);
        return hash.ToHashCode();
    }

    /// <summary>How each graphic on the screen is drawn.</summary>
    private static Dictionary<Graphic, int> Looks()
    {
        var looks = new Dictionary<Graphic, int>();
        foreach (var shown in InterfaceSystem.Current.Shown())
            looks[shown.Graphic] = HashCode.Combine(looks.GetValueOrDefault(shown.Graphic), Look(shown));
        return looks;
    }

    private static IEnumerable<Graphic> Changed(Dictionary<Graphic, int> before, Dictionary<Graphic, int> after) =>
        before
            .Keys.Union(after.Keys)
            .Where(graphic => before.GetValueOrDefault(graphic) != after.GetValueOrDefault(graphic));

    /// <summary>The state that each model on the screen is playing, for the controls that answer in the world.</summary>
    private static List<(Animator Animator, string State)> Motions() =>
        [
            .. Find.All<Animator>()
                .Where(animator => animator.IsRunning)
                .SelectMany(animator =>
                    Enumerable
                        .Range(0, animator.LayerCount)
                        .Select(layer => (animator, animator.GetCurrentState(layer).Name))
                ),
        ];

    private static List<AudioSource> Sounds() =>
        [.. Find.All<AudioSource>().Where(source => source is { IsPlaying: true, Volume: > 0f })];
}
