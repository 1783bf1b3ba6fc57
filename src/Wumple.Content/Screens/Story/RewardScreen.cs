namespace Wumple.Content.Screens;

/// <summary>The banner over the missions window on which a mission is stamped and its reward named.</summary>
public static class RewardScreen
{
    private const float Seconds = 0.7f;
    private const PoseAxis Flat = PoseAxis.X | PoseAxis.Y;

    /// <summary>Low enough that its title tab stands clear of the missions window's own.</summary>
    private const float Height = 400f;

    private static readonly AnimatorController Stamp = OnStamp(
        AnimationClip
            .Once(Seconds)
            .Scale(ClipBuilder.Self, Flat, (0f, 2.6f), (0.25f, 2.7f), (0.5f, 0.86f), (0.7f, 1.06f), (1f, 1f))
            .Turn(ClipBuilder.Self, PoseAxis.Z, (0f, 35f), (0.5f, -4f), (1f, 0f))
    );

    /// <summary>The reward appears as the stamp comes down.</summary>
    private static readonly AnimatorController Reveal = OnStamp(
        AnimationClip.Once(Seconds).Scale(ClipBuilder.Self, Flat, (0f, 0f), (0.5f, 0f), (0.8f, 1.08f), (1f, 1f))
    );

    /// <summary>Builds the banner and hands its parts to the missions window.</summary>
    public static UIWindow Build(MissionsUI missions)
    {
        (missions.stampAnim, missions.rewardTextAnimator) = (new(Stamp), new(Reveal));
        var banner = Ui.Box("Banner")
            .Holding(
                Ui.Heading().Centered().AlongTop(40f, new(Top: 132f)).Keep(out missions.missionTitle),
                Ui.Body()
                    .Centered()
                    .AlongTop(70f, new(Top: 172f))
                    .With(missions.rewardTextAnimator)
                    .Keep(out missions.rewardTitle),
                Ui.Box("Stamp").AlongTop(128f).Holding(Ui.Icon(Icons.Stamp, 124f).With(missions.stampAnim))
            );
        missions.rewardUIHolder = banner.SceneObject;
        return new UIWindow()
            .AsDialog("Mission Complete!", 680f, Height, Palette.Go, Icons.Trophy, closable: false)
            .Holding(banner, Ui.Button(new BackButton(), "Hooray!").At(Alignment.Bottom))
            .Keep(out missions.rewardWindow);
    }

    private static AnimatorController OnStamp(AnimationClip clip) =>
        new ControllerBuilder()
            .State("Rest")
            .To("Stamp", When.Trigger("Stamp"), fade: 0f)
            .State("Stamp", clip)
            .To("Stamp", When.Trigger("Stamp"), fade: 0f);
}
