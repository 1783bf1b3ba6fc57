/*
 * Checks the sound mixer without a sound device, by stepping worlds and asking AudioMixer.Current
 * to fill plain buffers. One group of tests looks at play positions and at the samples that come
 * out. The other counts how often a clip's samples are made, which reveals when a long clip has
 * dropped them after falling silent. Piece supports the latter with a counted making that can be
 * held up, and MixOnce gives a world one step and one mix.
 */
using Wumple.Engine.Audio;

namespace Wumple.Tests.Engine.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// One second of a constant level in mono. With no waveform in the way, any change in the
    /// output comes from gain, panning or fading.
    /// </summary>
    private static readonly AudioClip Steady = new(
        "steady",
        1f,
        1,
        () => [.. Enumerable.Repeat(0.8f, AudioMixer.SampleRate)]
    );

    [Fact]
    public void Play_positions_advance_without_a_device()
    {
        using var world = new TestWorld();
        var once = world.Spawn(new AudioSource { Clip = Steady, PlayOnStart = true });
        var loop = world.Spawn(
            new AudioSource
            {
                Clip = Steady,
                PlayOnStart = true,
                Loop = true,
            }
        );

        // No buffer is filled here, so the steps alone must move the positions. After 1.5 seconds
        // the one-second clip has ended, and the looping one has wrapped round to 0.5.
        world.Run(1.5f);

        Assert.False(once.IsPlaying);
        Assert.Equal(0.5f, loop.Time, 0.05f);
    }

    [Fact]
    public void Loud_sounds_are_limited_come_from_their_side_and_stop_without_a_click()
    {
        using var world = new TestWorld();
        AudioMixer.Current.WaitsForClips = true;
        world.Spawn(new AudioListener());
        // Three sources at 0.8 would add up to 2.4, well beyond full scale. They stand to the
        // right of the listener.
        var sources = Enumerable
            .Range(0, 3)
            .Select(_ =>
                world.Spawn(
                    new AudioSource
                    {
                        Clip = Steady,
                        PlayOnStart = true,
                        SpatialBlend = 1f,
                    },
                    new(2, 0, 0)
                )
            )
            .ToList();
        // The buffers hold left and right samples in turn, so the last entry belongs to the right
        // ear and the one before it to the left.
        var (playing, stopping) = (new float[2000], new float[4000]);

        world.Step();
        AudioMixer.Current.Fill(playing);
        sources.ForEach(source => source.Stop());
        AudioMixer.Current.Fill(stopping);

        Assert.InRange(playing[^1], 0.9f, 1f);
        Assert.True(playing[^2] < playing[^1] / 2);
        // Index 1 is the first right-hand sample after the stop. It has to carry on from the last
        // one played, since a jump would be heard as a click, and the level then falls to zero
        // within this buffer.
        Assert.Equal(playing[^1], stopping[1], 0.01f);
        Assert.Equal(0f, stopping[^1]);
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(30f, 1)]
    [InlineData(60f, 2)]
    public async Task A_long_clip_lets_go_of_its_samples_once_it_stops_and_makes_them_again(float length, int makings)
    {
        using var world = new TestWorld();
        var made = 0;
        var clip = new AudioClip(
            "piece",
            length,
            2,
            () =>
            {
                // The samples may be made on another thread, hence the atomic count.
                Interlocked.Increment(ref made);
                return new float[(int)(length * AudioMixer.SampleRate) * 2];
            }
        );
        var source = world.Spawn(new AudioSource { Clip = clip, PlayOnStart = true });

        // Waiting here puts the first making before the stop, so that a second one can only come
        // from the clip having let go of its samples.
        await clip.Prepare();
        world.Run(0.5f);
        AudioMixer.Current.Fill(new float[64]);
        source.Stop();
        world.Run(1f);
        source.Play();
        await clip.Prepare();

        // The lengths lie on both sides of 45 seconds: 1 and 30 keep their samples and are made
        // once, while 60 gives them up and is made twice.
        Assert.Equal(length > 45f, clip.IsLetGoWhenSilent);
        Assert.Equal(makings, made);
    }

    [Fact]
    public void A_long_clip_is_kept_while_any_world_plays_it_and_let_go_when_the_last_of_them_ends()
    {
        var piece = new Piece();
        using var first = new TestWorld();
        var stopping = first.Spawn(new AudioSource { Clip = piece.Clip, PlayOnStart = true });
        MixOnce(first);
        // Not a using declaration, because this world has to end in the middle of the test.
        var second = new TestWorld();
        second.Spawn(new AudioSource { Clip = piece.Clip, PlayOnStart = true });

        stopping.Stop();
        // A second of silence in the first world would be enough to release the clip, but the
        // second world still plays it, so the count must stay at 1.
        first.Run(1f);
        MixOnce(second);
        var makingsWhileHeard = piece.Makings;
        second.Dispose();
        // This step falls between the end of the last player and the new Play, leaving room for
        // the clip to be let go. The mix after it then has to make the samples a second time.
        first.Step();
        stopping.Play();
        MixOnce(first);

        Assert.Equal((1, 2), (makingsWhileHeard, piece.Makings));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public async Task A_long_clip_that_stops_while_it_is_made_is_let_go_once_made_unless_it_plays_again(
        bool playsAgainFirst,
        int makings
    )
    {
        var piece = new Piece(made: false);
        using var world = new TestWorld();
        var source = world.Spawn(new AudioSource { Clip = piece.Clip, PlayOnStart = true });
        world.Step();
        // WaitsForClips is left alone here, because the making is held up until Made is set and a
        // mix that waited for it would not return.
        AudioMixer.Current.Fill(new float[64]);
        var making = piece.Clip.Prepare();
        source.Stop();
        world.Run(1f);
        if (playsAgainFirst)
            source.Play();

        // Only now can the making finish. If the source is playing again by then, the samples are
        // kept and one making is enough; otherwise they are dropped and the last Play needs
        // another.
        piece.Made.Set();
        await making;
        world.Step();
        source.Play();
        MixOnce(world);

        Assert.Equal(makings, piece.Makings);
    }

    /// <summary>Steps a world and has it mix a buffer, waiting for the clips that it plays to be made.</summary>
    private static void MixOnce(TestWorld world)
    {
        world.Step();
        AudioMixer.Current.WaitsForClips = true;
        AudioMixer.Current.Fill(new float[64]);
    }

    /// <summary>
    /// A minute of silence in stereo, which counts how often it is made. A making waits for <see cref="Made"/>.
    /// </summary>
    private sealed class Piece
    {
        private const float Length = 60f;

        private int _makings;

        public Piece(bool made = true)
        {
            Made = new(made);
            Clip = new("piece", Length, 2, Render);
        }

        public AudioClip Clip { get; }

        public ManualResetEventSlim Made { get; }

        public int Makings => Volatile.Read(ref _makings);

        private float[] Render()
        {
            // Counted before the wait, so a making that is held up is already included in Makings.
            Interlocked.Increment(ref _makings);
            Made.Wait();
            return new float[(int)(Length * AudioMixer.SampleRate) * 2];
        }
    }
}
