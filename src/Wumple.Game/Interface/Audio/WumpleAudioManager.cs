namespace Wumple.Game.Interface;

/// <summary>
/// Plays all music, ambience and effects from a fixed pool of sources. Callers say what a sound is for, never which
/// clip; <see cref="Sounds"/> has the short forms.
/// </summary>
public sealed partial class WumpleAudioManager : Component
{
    /// <summary>Fades wait out the long frames after launch, in seconds.</summary>
    private const float SettlingTime = 0.5f;

    public SourceType[] sourcePool = [];

    /// <summary>The kind of source for requests that name none.</summary>
    public Template defaultAudioSource = null!;

    /// <summary>The first group that matches a request answers it.</summary>
    public AudioGroup[] defaultSounds = [];

    private readonly Dictionary<Template, int> _kinds = [];
    private readonly List<UIButton> _clicked = [];
    private readonly List<int> _worldClicks = [];
    private long _refusedFrame = -1;
    private WumpleUIHandler? uiHanlder;

    // The options window sends the stored levels at launch.
    private float backgroundMusicSoundsVolume;
    private float ambientSoundsVolume = 1f;
    private float sfxVolume;

    public static WumpleAudioManager? instance
    {
        get => Singleton<WumpleAudioManager>.Instance;
        private set => Singleton<WumpleAudioManager>.Instance = value;
    }

    public static WumpleAudioManager Current => Singleton<WumpleAudioManager>.Required;

    public AudioSourceHolder[] audioSources { get; private set; } = [];

    /// <summary>Plays a clip of the first group that matches. What the request leaves open matches anything.</summary>
    /// <param name="disableOthers">Stops at once the sounds that must give way to the new one.</param>
    /// <returns>The clip drawn, even if it found no source; an empty holder when no group matches.</returns>
    public AudioClipHolder OnPlayClip(
        AudioType type,
        PlayAt timeToPlay,
        AmbientType ambientType,
        SFXType sfxType,
        bool disableOthers = false,
        Transform? targetTransform = null,
        Template? sourceToUse = null,
        float fadeTime = 0f,
        bool checkPrevClips = false
    ) =>
        GroupFor(new(type, timeToPlay, ambientType, sfxType)) is { } group
            ? OnPlayClip(group, disableOthers, targetTransform, sourceToUse, fadeTime, checkPrevClips)
            : default;

    public AudioClipHolder OnPlayClip(
        AudioGroup group,
        bool disableOthers = false,
        Transform? targetTransform = null,
        Template? source = null,
        float fadeTime = 0f,
        bool checkPrevClips = false
    )
    {
        var clip = group.GetClip(checkPrevClips);
        Play(clip, disableOthers, targetTransform, source, fadeTime);
        return clip;
    }

    /// <summary>Asks every matching sound to stop; with a target, only those that come from it.</summary>
    public void OnStopClip(
        AudioType type,
        PlayAt timeToPlay,
        AmbientType ambientType,
        SFXType sfxType,
        Transform? targetTransform = null
    )
    {
        var request = new AudioConditions(type, timeToPlay, ambientType, sfxType);
        foreach (var holder in audioSources)
        {
            var isOnTarget = targetTransform is null || ReferenceEquals(holder.audioSourceTarget, targetTransform);
            if (isOnTarget && request.Covers(holder.currentClip.audioConditions))
                holder.OnStop(forceStop: false);
        }
    }

    /// <summary>Ends every sound, between the menu and a farm.</summary>
    public void StopAudioSources()
    {
        foreach (var holder in audioSources)
        {
            if (holder.currentlyInUse)
                holder.Silence(atOnce: false);
        }
        StopEmitters();
    }

    public void SetUIHandler(WumpleUIHandler uiHandler)
    {
        Unsubscribe();
        uiHanlder = uiHandler;
        uiHanlder.onButtonClicked += OnUIButtonPressed;
        uiHanlder.onRefused += OnRefused;
    }

    /// <summary>
    /// The click sounds once the frame's clicks have had their way, since a click that the game turns down is answered
    /// by the refusal alone.
    /// </summary>
    public void OnUIButtonPressed(UIButton button) => _clicked.Add(button);

    /// <summary>Clicks at the end of the frame for a press in the world, unless the game has turned it down since.</summary>
    /// <param name="refusalsBefore">The count of refusals as the press began.</param>
    public void Click(int refusalsBefore) => _worldClicks.Add(refusalsBefore);

    private int Refusals => uiHanlder?.refusals ?? 0;

    /// <summary>Turns the player down with the refusal sound, which silences the click of the press it answers.</summary>
    public void Refuse()
    {
        if (uiHanlder != null)
            uiHanlder.Refuse();
        else
            OnRefused();
    }

    private void OnRefused()
    {
        if (_refusedFrame == Time.Frame)
            return;
        _refusedFrame = Time.Frame;
        Sounds.Play(SFXType.BuildingCannotPlace);
    }

    /// <summary>A button's own sound takes the place of the usual click, in the mix too.</summary>
    private void PlayClicks()
    {
        if (_clicked.Count == 0 && _worldClicks.Count == 0)
            return;

        var request = new AudioConditions(AudioType.SFX, sfxType: SFXType.UIClick);
        foreach (var button in _clicked)
        {
            if (button == null || button.IsPressRefused)
                continue;
            var click = GroupFor(request)?.GetClip(checkPrev: false) ?? new(null, null, request);
            Play(button.onPressSounds is [_, ..] own ? click with { audioClip = Chance.Pick(own) } : click);
        }
        if (_worldClicks.Exists(before => Refusals == before) && GroupFor(request) is { } group)
            Play(group.GetClip(checkPrev: false));
        _clicked.Clear();
        _worldClicks.Clear();
    }

    private void Unsubscribe()
    {
        uiHanlder?.onButtonClicked -= OnUIButtonPressed;
        uiHanlder?.onRefused -= OnRefused;
    }

    public void OnChageAudioLevel(AudioType type, float newVolume)
    {
        if (type == AudioType.Music)
            backgroundMusicSoundsVolume = newVolume;
        else if (type == AudioType.Ambient)
            ambientSoundsVolume = newVolume;
        else if (type == AudioType.SFX)
            sfxVolume = newVolume;

        foreach (var holder in audioSources)
        {
            if (holder.currentlyInUse)
                holder.ChangeVolume(VolumeOf(holder.currentClip));
        }
    }

    /// <summary>The bokkos' clucks count as effects.</summary>
    public float GetVolume(AudioType type, AmbientType ambientType) =>
        (type, ambientType) switch
        {
            (AudioType.SFX, _) or (AudioType.Ambient, AmbientType.Bokko) => sfxVolume,
            (AudioType.Ambient, _) => ambientSoundsVolume,
            (AudioType.Music, _) => backgroundMusicSoundsVolume,
            _ => 1f,
        };

    protected override void OnCreate()
    {
        if (instance != null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        audioSources =
        [
            .. sourcePool.SelectMany(kind => Enumerable.Repeat(kind.source, kind.amountToSpawn)).Select(Spawn),
        ];
        foreach (var group in defaultSounds)
            group.Initialize();
    }

    protected override void OnStart() => SceneObject.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (WumpleGameController.instance != null)
            StepEmitters();

        if (Time.SinceSceneLoad < SettlingTime)
            return;

        foreach (var holder in audioSources)
            holder.Update();
    }

    protected override void OnDestroy() => Unsubscribe();

    private AudioSourceHolder Spawn(Template template)
    {
        var tree = template.Build();
        var holder = new AudioSourceHolder(tree.RequireComponent<AudioSource>());
        holder.audioSource.PlayOnStart = false;
        tree.Transform.LocalPosition = Vector3.Zero;
        SceneObject.AddChild(tree);
        return holder;
    }

    private AudioGroup? GroupFor(AudioConditions request)
    {
        foreach (var group in defaultSounds)
        {
            if (request.Covers(group.audioConditions))
                return group;
        }
        return null;
    }

    private int KindOf(Template source)
    {
        if (!_kinds.TryGetValue(source, out var kind))
            _kinds[source] = kind = source.Build().RequireComponent<SourceIdentifier>().sourceID;
        return kind;
    }

    private float VolumeOf(AudioClipHolder clip) =>
        GetVolume(clip.audioConditions.typeOfClip, clip.audioConditions.ambientType);

    /// <summary>A clip that is already playing from the same place does not start again, unless it is on its way out.</summary>
    private void Play(
        AudioClipHolder clip,
        bool disableOthers = false,
        Transform? target = null,
        Template? source = null,
        float fadeTime = 0f
    )
    {
        if (clip.audioClip is null)
            return;

        var kind = KindOf(source ?? defaultAudioSource);
        AudioSourceHolder? free = null;
        var isPlaying = false;
        foreach (var holder in audioSources)
        {
            if (holder.Kind != kind)
                continue;

            if (
                holder is { currentlyInUse: true, IsFadingOut: false }
                && holder.audioSourceTarget == target
                && holder.currentClip == clip
            )
                isPlaying = true;
            else if (disableOthers && holder.currentClip.audioConditions.GivesWayTo(clip.audioConditions))
                holder.OnStop(forceStop: true);

            if (!holder.currentlyInUse)
                free ??= holder;
        }

        if (!isPlaying)
            free?.OnPlayClip(clip, VolumeOf(clip), target, fadeTime);
    }

    /// <summary>How many sources of a kind the pool holds.</summary>
    /// <param name="source">An object with an <see cref="AudioSource"/> and a <see cref="SourceIdentifier"/>.</param>
    public sealed record SourceType(Template source, int amountToSpawn);
}
