using Wumple.Engine.Audio;
using Wumple.Engine.Physics;
using Wumple.Game.Interface;
using Wumple.Tests.Game.Farm;

namespace Wumple.Tests.Game.Interface;

public sealed class AudioManagerTests : IDisposable
{
    private static readonly AudioConditions Water = new(
        AudioType.Ambient,
        ambientType: AmbientType.FountainWaterfall,
        loop: true
    );

    private readonly BuildingSite _site = new();
    private readonly WumpleAudioManager _audio;

    public AudioManagerTests()
    {
        var source = new Template(
            "Source",
            () => new SceneObject("").With(new AudioSource()).With(new SourceIdentifier())
        );
        _audio = World.Spawn(
            new WumpleAudioManager
            {
                sourcePool = [new(source, 4)],
                defaultAudioSource = source,
                defaultSounds =
                [
                    Group("night", new(AudioType.Music, PlayAt.Night)),
                    Group("menu", new(AudioType.Music, PlayAt.MainMenu, loop: true)),
                    Group("tutorial", new(AudioType.Music, PlayAt.Tutorial, loop: true)),
                    Group("smash", new(AudioType.Music, PlayAt.PumpkinSmash)),
                    Group("click", new(AudioType.SFX, sfxType: SFXType.UIClick)),
                    Group("water", Water),
                ],
                targetHolders =
                [
                    new()
                    {
                        tagToLookFor = "Water",
                        audioConditions = Water,
                        maxActiveTargets = 1,
                        targetUpdateRate = 1f,
                        checkPrevClips = true,
                    },
                ],
            }
        );
        World.Run(1f);
    }

    private TestWorld World => _site.World;

    private IEnumerable<AudioSourceHolder> Playing => _audio.audioSources.Where(holder => holder.currentlyInUse);

    public void Dispose() => _site.Dispose();

    [Theory]
    [InlineData(AudioType.Music, PlayAt.AnyTime, "night")]
    [InlineData(AudioType.Music, PlayAt.MainMenu, "menu")]
    [InlineData(AudioType.SFX, PlayAt.Night, null)]
    public void Only_the_request_has_wildcards_and_a_playing_sound_does_not_start_twice(
        AudioType type,
        PlayAt time,
        string? clip
    )
    {
        _audio.OnPlayClip(type, time, AmbientType.None, SFXType.None);
        _audio.OnPlayClip(type, time, AmbientType.None, SFXType.None);

        Assert.Equal(clip, Playing.SingleOrDefault()?.currentClip.audioClip?.Name);
    }

    [Fact]
    public void An_events_music_silences_the_nights_music_and_nothing_else()
    {
        Sounds.PlayMusic(PlayAt.Night, fadeTime: 1f);
        Sounds.PlayAmbience(AmbientType.FountainWaterfall);

        Sounds.PlayMusic(PlayAt.PumpkinSmash, disableOthers: true);

        Assert.Equal(["smash", "water"], Playing.Select(holder => holder.currentClip.audioClip!.Name).Order());
    }

    [Fact]
    public void A_stopped_loop_can_be_asked_for_again_at_once_and_its_source_is_freed()
    {
        Sounds.PlayMusic(PlayAt.MainMenu, fadeTime: 1f);
        World.Run(6f);

        _audio.StopAudioSources();
        Sounds.PlayMusic(PlayAt.MainMenu, fadeTime: 1f);
        _audio.OnChageAudioLevel(AudioType.Music, 0.8f);
        World.Run(1.1f);

        Assert.Equal(0.8f, Assert.Single(Playing).audioSource.Volume);
    }

    [Fact]
    public void Muted_music_plays_on_and_fades_out_before_its_end()
    {
        Sounds.PlayMusic(PlayAt.Night, fadeTime: 1f);
        World.Run(2f);
        _audio.OnChageAudioLevel(AudioType.Music, 1f);

        World.Run(1.5f);
        Assert.InRange(Assert.Single(Playing).audioSource.Volume, 0.4f, 0.6f);

        World.Run(0.6f);
        Assert.Empty(Playing);
    }

    [Fact]
    public void The_tutorials_music_loops_until_it_is_stopped_and_then_plays_to_its_end()
    {
        Sounds.PlayMusic(PlayAt.Tutorial, fadeTime: 1f);
        World.Run(4.5f);

        Sounds.Stop(AudioType.Music, PlayAt.Tutorial);
        World.Run(3f);
        Assert.Single(Playing);

        World.Run(1f);
        Assert.Empty(Playing);
    }

    [Fact]
    public void An_emitter_sounds_the_nearest_until_it_is_too_far_or_gone()
    {
        var (far, near) = (Fountain(6f), Fountain(3f));
        new SceneObject("Ears").With(new SphereCollider()).With(new AudioCollider()).Spawn();
        World.Run(8f);
        Assert.Same(near, Assert.Single(Playing).audioSourceTarget);

        near.Position = Vector3.Right * 30f;
        World.Run(3f);
        Assert.Same(far, Assert.Single(Playing).audioSourceTarget);

        far.SceneObject.Destroy();
        World.Run(3f);
        Assert.All(
            _audio.audioSources,
            holder => Assert.False(holder.currentlyInUse || holder.audioSource.IsDestroyed)
        );
    }

    private static AudioGroup Group(string name, AudioConditions conditions) =>
        new() { audioConditions = conditions, clips = [new(new AudioClip(name, length: 4f, channels: 1, () => []))] };

    private Transform Fountain(float x)
    {
        var body = World.Spawn(new BoxCollider(), Vector3.Right * x);
        body.SceneObject.Tag = "Water";
        return body.Transform;
    }
}
