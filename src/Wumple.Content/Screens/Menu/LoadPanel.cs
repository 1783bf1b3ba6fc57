/*
 * Builds the curtain that hides loading, and the animation that lifts it. The controller rests in
 * Waiting, where the eggs hop; the Lift trigger takes it to Lifting, which fades the curtain,
 * disables it and goes back to Waiting. AddTo gives a hidden curtain with eggs to the window
 * manager, while Splash holds a plain one and sets the trigger itself.
 */
namespace Wumple.Content.Screens;

/// <summary>The curtain between the menu and a farm: three eggs hop until the farm is ready, and then it fades.</summary>
internal static class LoadPanel
{
    public const string Lift = "FinishLoad";

    /// <summary>
    /// Must stay above Lifting: static fields are initialised in the order of the text, and Lifting
    /// reads Eggs.Length through Hopping.
    /// </summary>
    private static readonly Sprite[] Eggs = [Icons.Egg, Icons.RareEgg, Icons.GoldenEgg];

    /// <summary>
    /// Opacity reaches 0 at 0.9 and DisableThis comes at 0.95, so the panel is not switched off
    /// while it can still be seen. Waiting holds opacity at 1, which undoes the last fade.
    /// </summary>
    private static readonly AnimatorController Lifting = new ControllerBuilder()
        .State("Waiting", Opacity(Hopping(AnimationClip.Loop(0.9f)), (0, 1), (1, 1)))
        .To("Lifting", When.Trigger(Lift), fade: 0f)
        .State(
            "Lifting",
            Opacity(AnimationClip.Once(0.45f), (0, 1), (0.9f, 0))
                .Call<AnimationEventHelper>(0.95f, panel => panel.DisableThis())
        )
        .To("Waiting", When.Finished, fade: 0f);

    public static void AddTo(Stage stage)
    {
        var panel = Curtain(out var animator, blocksPointer: true)
            .Named("Load Panel")
            .Holding(Eggs.Select(Egg))
            .Holding(Ui.Title("Counting bokkos…").Centered().At(Alignment.Center, 0f, -80f))
            .Hidden();
        stage.Top.Holding(panel);
        (stage.Handler.loadPanel, stage.Handler.loadPanelAnimator) = (panel.SceneObject, animator);
    }

    /// <summary>Covers the screen until its animator gets <see cref="Lift"/>, then fades and switches itself off.</summary>
    public static Image Curtain(out Animator animator, bool blocksPointer) =>
        Ui.Shape(null, Palette.Card)
            .Fill()
            .With(new OpacityGroup { BlocksPointer = blocksPointer })
            .With(new AnimationEventHelper())
            .With(animator = new Animator(Lifting));

    /// <summary>
    /// Subtracting 1 centres three eggs, at -124, 0 and 124. The clip in Hopping finds each picture
    /// by the name "Egg {index}", so both must use the same name.
    /// </summary>
    private static Box Egg(Sprite picture, int index) =>
        Ui.Box()
            .Size(120f, 120f)
            .At(Alignment.Center, (index - 1) * 124f, 36f)
            .Holding(
                Ui.Shape(Shapes.Round, Look.Groove).Size(76f, 18f).At(Alignment.Bottom),
                Ui.Icon(picture, 120f).Named($"Egg {index}")
            );

    private static ClipBuilder Hopping(ClipBuilder clip)
    {
        for (var i = 0; i < Eggs.Length; i++)
        {
            // The hops start at 0.05, 0.25 and 0.45 and last 0.44, so each egg leaves the ground
            // before the one before it has landed.
            var start = 0.05f + i * 0.2f;
            clip.Move($"Egg {i}", PoseAxis.Y, (start, 0), (start + 0.22f, 46), (start + 0.44f, 0));
        }
        return clip;
    }

    private static ClipBuilder Opacity(ClipBuilder clip, params (float Time, float Value)[] keys) =>
        clip.Drive<OpacityGroup>(ClipBuilder.Self, (group, opacity) => group.Opacity = opacity, keys);
}
