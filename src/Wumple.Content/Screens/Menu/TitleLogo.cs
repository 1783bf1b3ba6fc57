namespace Wumple.Content.Screens;

/// <summary>The game's name over the main menu, with a bokko bobbing behind it.</summary>
internal static class TitleLogo
{
    private const float Width = 640f;
    private const float Height = 230f;

    public static readonly SvgSprite Lettering = Icons.Load("Logo");

    private static readonly ModelSprite Mascot = new(() => new BokkoModel().Root) { View = new(8f, 192f, 0f) };

    private static readonly AnimatorController Bobbing = AnimatorController.Playing(
        AnimationClip
            .Loop(4.8f)
            .Move("Mascot", PoseAxis.Y, ClipBuilder.Wave(5f, cycles: 2))
            .Turn("Mascot", PoseAxis.Z, ClipBuilder.Wave(6f))
    );

    /// <summary>Centred over the slot window. A picture is always square, so the lettering overhangs its box.</summary>
    public static Box Build() =>
        Ui.Box("Logo")
            .Size(Width, Height)
            .At(Alignment.Left, SlotScreen.Indent + (SlotScreen.Width - Width) / 2f, 274f)
            .Turned(3f)
            .With(new Animator(Bobbing))
            .Holding(
                Ui.Box()
                    .Size(170f, 170f)
                    .At(Alignment.Center, -10f, 74f)
                    .Holding(Ui.Icon(Mascot, 170f).Named("Mascot")),
                Ui.Icon(Lettering, Width)
            );
}
