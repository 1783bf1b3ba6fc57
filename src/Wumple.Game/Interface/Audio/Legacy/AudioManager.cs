namespace Wumple.Game.Interface;

/// <summary>The settings of the earlier audio system. It has no behaviour, and the game does not use it.</summary>
public sealed class AudioManager : Component
{
    public AudioSource? UIAudioSource;
    public AudioSource? MusicAudioSource;
    public AudioSource? AmbientAudioSource;

    public float UISoundVolume;
    public float SpacialSoundVolume;
    public float MusicVolume;

    public AudioClass[] UISounds = [];
    public AudioClass[] SpecificUISounds = [];
    public AudioClass[] SpacialSounds = [];
    public AudioClass[] AmbientSounds = [];
    public AudioClass[] MusicSounds = [];
    public AudioClass[] BokkoSounds = [];
    public AudioClass[] SpeechSounds = [];
    public AudioClass[] BuildingSounds = [];

    public AudioPerformer[] BokkoPerformers = [];
    public AudioPerformer[] SpeechPerformers = [];
    public AudioPerformer[] BuildingPerformers = [];
    public float PerformerMinDistance;

    /// <summary>The shortest and the longest pause between clucks, in seconds.</summary>
    public Vector2 BokkoPerformerTimes;

    public float CurrentBokkoTimer;
    public List<Transform> BokkoTransforms = [];
    public Transform? selectedBokkoTransform;

    public bool fadeOutAmbient;

    /// <summary>Seconds that the ambience takes to fade.</summary>
    public float fadeTime;
    public float fadeFromVol;

    public WumpleCameraManager? camManager;

    public static AudioManager? instance
    {
        get => Singleton<AudioManager>.Instance;
        set => Singleton<AudioManager>.Instance = value;
    }
}
