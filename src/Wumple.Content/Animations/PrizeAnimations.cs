/*
 * Holds ready-made controllers for a bursting pumpkin, a hat being put on and a thrown coin, each
 * built once and shared. The clips find the parts they move by name, so a model must name its
 * parts with the constants here and with Piece, counting from 0. Key times are fractions of a
 * clip's length.
 */
namespace Wumple.Content.Animations;

/// <summary>The small shows of the smash and the hunt: a burst, a coin's twirl, a hat's arrival.</summary>
internal static class PrizeAnimations
{
    public const string Lid = "Lid";
    public const string Figure = "Figure";

    public static AnimatorController Bursting { get; } = AnimatorController.Playing(Burst());

    public static AnimatorController Donning { get; } =
        AnimatorController.Playing(
            AnimationClip
                .Once(0.6f)
                .Scale(Figure, PoseAxis.All, (0, 0), (0.45f, 1.3f), (0.75f, 0.92f), (1, 1))
                .Move(Figure, PoseAxis.Y, (0, 0.6f), (0.3f, 0.5f), (0.7f, 0))
        );

    /// <summary>
    /// The coin keeps still until "Animate" arrives, then spins until "Collected", which is obeyed
    /// from any state, even before the twirl.
    /// </summary>
    public static AnimatorController Coin { get; } =
        new ControllerBuilder()
            .State("Thrown")
            .To("Twirl", When.On("Animate"))
            .State("Twirl", AnimationClip.Loop(1.2f).Spin(Figure, PoseAxis.Y))
            .State("Collected", AnimationClip.Once(0.4f).Scale(Figure, PoseAxis.All, (0, 1), (0.3f, 1.4f), (1, 0)))
            .FromAny(When.On("Collected"));

    public static string Piece(int index) => $"Piece {index}";

    /// <summary>Each piece flies out along its parent's z, lands, lies a moment and shrinks away.</summary>
    private static ClipBuilder Burst()
    {
        var clip = AnimationClip
            .Once(1.6f)
            .Move(Lid, PoseAxis.Y, (0, 0), (0.08f, 0.7f), (0.2f, 0.95f), (0.42f, -0.55f))
            .Turn(Lid, PoseAxis.X, (0, 0), (0.42f, 360))
            .Scale(Lid, PoseAxis.All, (0.7f, 1), (1, 0));
        for (var i = 0; i < PumpkinMeshes.Ribs; i++)
        {
            // Reach cycles through 0.4, 0.57 and 0.74, so that neighbours land at different
            // distances. The height below is 1 less the reach, so the farthest pieces fly lowest.
            var reach = 0.4f + i % 3 * 0.17f;
            // The builder changes in place, so the result may be dropped. Shrinking ends at 0.8 +
            // 0.02 per piece, which stays within the clip up to index 10.
            clip.Move(Piece(i), PoseAxis.Z, (0, 0), (0.07f, reach * 0.5f), (0.32f, reach))
                .Move(
                    Piece(i),
                    PoseAxis.Y,
                    (0, 0),
                    (0.12f, 1f - reach),
                    (0.32f, -0.24f),
                    (0.38f, -0.18f),
                    (0.45f, -0.24f)
                )
                .Turn(Piece(i), PoseAxis.X, (0, 0), (0.34f, i % 2 == 0 ? 450 : 270))
                .Turn(Piece(i), PoseAxis.Y, (0, 0), (0.34f, i * 40))
                .Scale(Piece(i), PoseAxis.All, (0.6f, 1), (0.8f + i * 0.02f, 0));
        }
        return clip;
    }
}
