/*
 * Renders the game's clips and checks their loudness and the seam where a loop starts over, then
 * checks by name which clips are let go once silent.
 */
using Wumple.Content.Sounds;
using Wumple.Engine.Audio;

namespace Wumple.Tests.Content.Sounds;

public sealed class ClipTests
{
    [Fact]
    public async Task Every_clip_is_audible_unclipped_and_meets_its_own_start_without_a_click()
    {
        // ToList calls Prepare on all clips before the first is awaited, so their making can
        // overlap.
        foreach (var (clip, making) in SoundStage.AllClips.Select(clip => (clip, clip.Prepare())).ToList())
        {
            var samples = Array.ConvertAll(await making, sample => sample / AudioClip.FullScale);
            // Samples of the channels alternate, so skipping one frame compares neighbours within
            // a channel.
            var steps = samples.Zip(samples.Skip(clip.Channels), (a, b) => MathF.Abs(b - a));
            var seam = MathF.Abs(samples[0] - samples[^clip.Channels]);

            Assert.True(samples.Max(MathF.Abs) is > 0.1f and < 0.9f, $"{clip} is too quiet or too loud.");
            // The jump at the seam may be four times the clip's average step, or 0.01 for very
            // smooth clips: an average of 0.004 allows 0.016.
            Assert.True(
                seam <= MathF.Max(0.01f, 4 * steps.Average()),
                $"{clip} jumps by {seam} from its end to its start."
            );
        }
    }

    [Fact]
    public void Only_the_music_that_fades_in_is_let_go_when_it_stops()
    {
        var letGo = SoundStage.AllClips.Where(clip => clip.IsLetGoWhenSilent).Select(clip => clip.Name).Order();

        Assert.Equal(["Menu", "Morning", "Night"], letGo);
    }
}
