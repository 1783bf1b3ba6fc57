/*
 * Builds one controller for an egg that is being tapped and one for its burst. Cracking makes a
 * ring of rocking and jolted states: a tap moves the egg one step on, and the end of a jolt drops
 * it into rocking with the same damage. Switching Active off returns it to Still from any state.
 */
namespace Wumple.Content.Animations;

/// <summary>How an egg rocks in its incubator, cracks under taps and bursts.</summary>
internal static class EggAnimations
{
    public const string Shell = "Shell";
    public const string FirstCracks = "First Cracks";
    public const string WideCracks = "Wide Cracks";
    public const string Cap = "Cap";
    public const int Shards = 7;

    private const string Active = "Active";
    /// <summary>
    /// Names both the trigger for a tap and the tag on the jolted states.
    /// </summary>
    private const string Tapped = "Tapped";

    public static AnimatorController Bursting { get; } = AnimatorController.Playing(Burst());

    public static string Shard(int index) => $"Shard {index}";

    /// <summary>A pair of states, jolted and then rocking, for each tap so far.</summary>
    public static AnimatorController Cracking(int taps)
    {
        // The first edge leads to a state that the loop adds later, so taps must be at least 1.
        var egg = new ControllerBuilder().State("Still").FromAny(When.Off(Active)).To("Rocking 0", When.On(Active));
        for (var tap = 0; tap < taps; tap++)
        {
            // With 4 taps the damage goes 0, 0.25, 0.5, 0.75, and the last step wraps round to
            // Jolted 0. The cast matters, as whole-number division would give 0 throughout.
            var (next, damage) = ($"Jolted {(tap + 1) % taps}", tap / (float)taps);
            egg.State($"Rocking {tap}", Cracked(Rock(), damage))
                .Staggered()
                .To(next, When.Trigger(Tapped), fade: 0.03f);
            // A tap during a jolt moves straight on to the next one, so quick taps need not wait
            // for the clip to finish.
            egg.State($"Jolted {tap}", Cracked(Jolt(), damage), tag: Tapped)
                .To(next, When.Trigger(Tapped), fade: 0.03f)
                .To($"Rocking {tap}", When.Finished);
        }
        return egg;
    }

    /// <summary>
    /// No damage shows no cracks; 0.25 shows the first ones, and 0.5 already the wide ones.
    /// </summary>
    private static ClipBuilder Cracked(ClipBuilder clip, float damage) =>
        damage > 0f ? clip.Show(damage < 0.5f ? FirstCracks : WideCracks) : clip;

    /// <summary>
    /// The egg keeps upright for the first 0.6 of the loop, about 1.6 seconds, then rocks in
    /// shrinking swings.
    /// </summary>
    private static ClipBuilder Rock() =>
        AnimationClip
            .Loop(2.6f)
            .Squash(Shell, ClipBuilder.Wave(0.015f, cycles: 2, around: 1f))
            .Turn(Shell, PoseAxis.Z, (0.6f, 0), (0.67f, 8), (0.75f, -8), (0.83f, 5), (0.9f, -2), (0.96f, 0));

    /// <summary>
    /// Plays once and ends at rest, so that the finished jolt can pass into rocking.
    /// </summary>
    private static ClipBuilder Jolt() =>
        AnimationClip
            .Once(0.45f)
            .Squash(Shell, (0, 1), (0.12f, 0.74f), (0.35f, 1.2f), (0.65f, 0.92f), (1, 1))
            .Move(Shell, PoseAxis.Y, (0.15f, 0), (0.4f, 0.1f), (0.62f, 0))
            .Turn(Shell, PoseAxis.Z, (0, 0), (0.3f, 14), (0.55f, -11), (0.8f, 5), (1, 0));

    /// <summary>
    /// Shell, cap and shards have shrunk to nothing by 0.9, so the clip ends on an empty pose.
    /// </summary>
    private static ClipBuilder Burst()
    {
        var clip = AnimationClip
            .Once(1.8f)
            .Scale(Shell, PoseAxis.All, (0, 1), (0.08f, 1.2f), (0.2f, 1), (0.7f, 1), (0.85f, 0))
            .Move(Cap, PoseAxis.Y, (0, 0), (0.08f, 0.8f), (0.22f, 1.15f), (0.5f, 0.3f))
            .Move(Cap, PoseAxis.X, (0, 0), (0.5f, 0.7f))
            .Turn(Cap, PoseAxis.Z, (0, 0), (0.5f, -170))
            .Scale(Cap, PoseAxis.All, (0.4f, 1), (0.6f, 0));
        for (var i = 0; i < Shards; i++)
        {
            // The reach cycles through 0.5, 0.7 and 0.9. The peak of 1.2 less the reach is then
            // 0.7, 0.5 and 0.3, so the shards that fly farthest stay lowest.
            var reach = 0.5f + i % 3 * 0.2f;
            clip.Move(Shard(i), PoseAxis.Z, (0, 0), (0.08f, reach * 0.4f), (0.4f, reach))
                .Move(Shard(i), PoseAxis.Y, (0, 0), (0.05f, 0.3f), (0.15f, 1.2f - reach), (0.4f, -0.24f))
                .Turn(Shard(i), PoseAxis.X | PoseAxis.Y, (0, 0), (0.4f, 450))
                .Scale(Shard(i), PoseAxis.All, (0.6f, 1), (0.9f, 0));
        }
        return clip;
    }
}
