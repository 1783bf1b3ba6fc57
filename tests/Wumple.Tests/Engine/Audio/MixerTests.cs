using Wumple.Engine.Audio;

namespace Wumple.Tests.Engine.Audio;

public sealed class MixerTests
{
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
        var (playing, stopping) = (new float[2000], new float[4000]);

        world.Step();
        AudioMixer.Current.Fill(playing);
        sources.ForEach(source => source.Stop());
        AudioMixer.Current.Fill(stopping);

        Assert.InRange(playing[^1], 0.9f, 1f);
        Assert.True(playing[^2] < playing[^1] / 2);
        Assert.Equal(playing[^1], stopping[1], 0.01f);
        Assert.Equal(0f, stopping[^1]);
    }
}
