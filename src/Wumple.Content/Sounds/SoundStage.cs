/*
 * Sets up the sound of a scene as one object: an audio manager with its pools of sources, its
 * table of clips and its emitters, and a listener as a child. Groups is the one table of clips,
 * read both by Build for the manager and by AllClips for preparing them, so a clip entered there
 * reaches both. Emitters tie tagged objects to entries of that table by sharing the same
 * conditions, and to a pool by sharing its template.
 */
namespace Wumple.Content.Sounds;

/// <summary>Which clips answer which request, how loud each family is, and where on the farm sounds come from.</summary>
public static class SoundStage
{
    /// <summary>The tag of buildings that sound of running water.</summary>
    public const string WaterTag = "Water";

    private static readonly MixerGroup MusicBus = new("Music", 0.8f);
    private static readonly MixerGroup AmbienceBus = new("Ambience", 0.6f);
    private static readonly MixerGroup FlockBus = new("Flock", 0.55f);
    private static readonly MixerGroup EffectsBus = new("Effects", 0.9f);

    private static readonly Template Everywhere = Source("Sound", id: 0, placed: false);
    private static readonly Template FromBokko = Source("Cluck", id: 1, placed: true);
    private static readonly Template FromWater = Source("Water", id: 2, placed: true);

    /// <summary>
    /// Stands both in the table of clips and in the chicken emitter, which is what joins the two.
    /// Change it here rather than in one place, or the emitter would ask for something that the
    /// table does not list.
    /// </summary>
    private static readonly AudioConditions Clucking = new(AudioType.Ambient, ambientType: AmbientType.Bokko);
    private static readonly AudioConditions Splashing = new(
        AudioType.Ambient,
        ambientType: AmbientType.FountainWaterfall,
        loop: true
    );

    /// <summary>
    /// Each read builds the table anew, but the music in it comes from static properties, so it
    /// yields the same clip objects that Build hands to the manager. Distinct keeps a clip that is
    /// listed under two conditions from coming up twice.
    /// </summary>
    public static IEnumerable<AudioClip> AllClips =>
        Groups().SelectMany(group => group.clips).Select(clip => clip.audioClip!).Distinct();

    /// <summary>Starts making the clips that are too short to join in late. It returns at once.</summary>
    public static void PrepareShortClips()
    {
        // In seconds, and a clip of just this length is left out. The shortest piece of music
        // lasts about 29 s, so music is never prepared here and is recorded when first wanted.
        const float Short = 3f;
        foreach (var clip in AllClips.Where(clip => clip.Length < Short))
            clip.Prepare();
    }

    public static SceneObject Build()
    {
        var stage = new SceneObject("Sound").With(
            new WumpleAudioManager
            {
                sourcePool = [new(Everywhere, 16), new(FromBokko, 4), new(FromWater, 4)],
                defaultAudioSource = Everywhere,
                defaultSounds = Groups(),
                targetHolders = Emitters(),
                maxAudioListenerDst = 12f,
            }
        );
        stage.AddChild("Listener").Add(new AudioListener());
        return stage;
    }

    /// <summary>
    /// The loop flags given here for music repeat what the scores say in Loops: true for Menu and
    /// Tutorial, false for the others. A looping request for a piece that does not loop would
    /// repeat its closing chord and fade.
    /// </summary>
    private static AudioGroup[] Groups() =>
        [
            Piece(PlayAt.MainMenu, Music.Menu, loop: true),
            Piece(PlayAt.Tutorial, Music.Tutorial, loop: true),
            Piece(PlayAt.Morning, Music.Morning),
            Piece(PlayAt.Night, Music.Night),
            Piece(PlayAt.PumpkinSmash, Music.PumpkinSmash),
            Piece(PlayAt.HatFind, Music.HatHunt),
            Group(
                new(AudioType.Ambient, ambientType: AmbientType.BackgroundAmbient, loop: true),
                AmbienceBus,
                Ambience.WindAndBirds
            ),
            Group(new(AudioType.Ambient, PlayAt.OnRaining, loop: true), AmbienceBus, Ambience.Rain),
            Group(Splashing, AmbienceBus, Ambience.RunningWater),
            Group(Clucking, FlockBus, Clucks.All),
            Effect(SFXType.UIClick, Effects.Clicks),
            Effect(SFXType.SpeachBubble, Effects.Bubbles),
            Effect(SFXType.OnCrackEgg, Effects.Cracks),
            Effect(SFXType.OnBuildingPlaced, Effects.Placed),
            Effect(SFXType.BuildingCannotPlace, Effects.Refused),
            Effect(SFXType.OnMissionComplete, Effects.Fanfare),
        ];

    /// <summary>However large the flock, only the nearest few speak, one at a time.</summary>
    private static AudioTargetHolder[] Emitters() =>
        [
            new()
            {
                // BokkoTemplates puts this tag on the root of each bokko it builds, which is how a
                // new one gets a voice. The limit of four targets below equals the number of
                // FromBokko sources in the pool, so raise the two together.
                tagToLookFor = Tags.Chicken,
                audioConditions = Clucking,
                sourceToUse = FromBokko,
                checkPrevClips = true,
                maxActiveTargets = 4,
                maxDistanceBeforeAudioStops = 14f,
                fadeTime = 0f,
                targetUpdateRate = 7f,
                minStaggerTime = 0.7f,
                maxStaggerTime = 2.4f,
            },
            new()
            {
                tagToLookFor = WaterTag,
                audioConditions = Splashing,
                sourceToUse = FromWater,
                maxActiveTargets = 3,
                maxDistanceBeforeAudioStops = 12f,
                targetUpdateRate = 2f,
            },
        ];

    private static AudioGroup Piece(PlayAt occasion, AudioClip clip, bool loop = false) =>
        Group(new(AudioType.Music, occasion, loop: loop), MusicBus, clip);

    private static AudioGroup Effect(SFXType effect, params AudioClip[] clips) =>
        Group(new(AudioType.SFX, sfxType: effect), EffectsBus, clips);

    private static AudioGroup Group(AudioConditions conditions, MixerGroup bus, params AudioClip[] clips) =>
        new() { audioConditions = conditions, clips = [.. clips.Select(clip => new AudioClipHolder(clip, bus))] };

    /// <summary>
    /// The template gets a function, so each source made from it is a new object with its own
    /// AudioSource. A placed source is fully spatial, with a blend of 1, and the other has 0.
    /// </summary>
    private static Template Source(string name, int id, bool placed) =>
        new(
            name,
            () =>
                new SceneObject(name)
                    .With(
                        new AudioSource
                        {
                            SpatialBlend = placed ? 1f : 0f,
                            MinDistance = 4f,
                            MaxDistance = 32f,
                        }
                    )
                    .With(new SourceIdentifier { sourceID = id })
        );
}
