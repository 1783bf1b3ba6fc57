namespace Wumple.Game.Interface;

/// <summary>The clips that can answer one kind of sound request.</summary>
public sealed class AudioGroup
{
    /// <summary>It takes this many different clips for one to differ from the last two.</summary>
    private const int FewestToVary = 3;

    public AudioConditions audioConditions;
    public AudioClipHolder[] clips = [];

    private AudioClipHolder prevPlayed;
    private AudioClipHolder playedBeforePrev;
    private bool _canVary;

    /// <summary>Hands the group's conditions down to its clips.</summary>
    public void Initialize()
    {
        clips = Array.ConvertAll(clips, clip => clip with { audioConditions = audioConditions });
        _canVary = clips.Distinct().Count() >= FewestToVary;
    }

    /// <param name="checkPrev">Avoids the last two clips drawn this way, if there are enough to choose from.</param>
    public AudioClipHolder GetClip(bool checkPrev)
    {
        var clip = Draw();
        if (!checkPrev || !_canVary)
            return clip;

        while (clip == prevPlayed || clip == playedBeforePrev)
            clip = Draw();
        (playedBeforePrev, prevPlayed) = (prevPlayed, clip);
        return clip;
    }

    public AudioClipHolder GetClip(int index) => index >= 0 && index < clips.Length ? clips[index] : default;

    private AudioClipHolder Draw() => GetClip(Chance.Range(0, clips.Length));
}
