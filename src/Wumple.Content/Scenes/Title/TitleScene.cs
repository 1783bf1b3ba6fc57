namespace Wumple.Content.Scenes;

/// <summary>The little farm behind the main menu. It has the look of a farm and none of its rules.</summary>
public static class TitleScene
{
    public const string Name = "MainMenu";

    private const float HalfWidth = 6f;

    /// <summary>The view is aimed left of the farm, which leaves that side of the screen to the menu.</summary>
    private static readonly Vector3 Focus = new(-3.5f, 0.3f, -1.2f);

    private static readonly AnimatorController Drifting = AnimatorController.Playing(
        AnimationClip.Loop(36f).Turn(ClipBuilder.Self, PoseAxis.Y, ClipBuilder.Wave(2.5f))
    );

    public static IEnumerable<SceneObject> Build() =>
        [
            Diorama.Daylight(),
            Diorama.Viewpoint(Focus, angles: new(31f, -5f, 0f), distance: 20f).With(new Animator(Drifting)),
            Diorama.Land(HalfWidth, sign: "Welcome!"),
            TitleFarm.Buildings(),
            TitleFarm.Bokkos(),
        ];
}
