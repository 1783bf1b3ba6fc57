namespace Wumple.Game.Simulation;

/// <summary>Shows the bubbles over a bokko's head: one emote, or a stream of chatter.</summary>
public sealed class ChickenEmoteHandler : Component
{
    private const int AnyBubble = -1;
    private const int ShortestTalkGap = 3;
    private const int LongestTalkGap = 4;

    /// <summary>The "TalkNum" of a listener. A speaker's are the ones after it.</summary>
    private const int Listening = 0;

    private const int SpeakingVariants = 2;

    /// <summary>One for each <see cref="EmoteType"/>, in order.</summary>
    public Material[] talkParticleMats = [];

    /// <summary>A particle system that shows one bubble each time that it plays.</summary>
    public Template talkParticle = null!;

    /// <summary>Above the head.</summary>
    public Transform spawnPos = null!;

    /// <summary>Given by the brain.</summary>
    public ChickenAnimatorController anim = null!;

    /// <summary>A bubble is on its way, and no other is taken meanwhile.</summary>
    public bool talkInitialized;

    private ParticleSystem? talkParticleInstance;
    private float animTalkNum = -1f;
    private float timeToWait;
    private float timeStart;
    private int currentIndex = AnyBubble;
    private bool playOnce;

    public void PlayEmote(EmoteType type, float delay)
    {
        if (!talkInitialized)
            Schedule((int)type, delay, once: true);
    }

    /// <summary>Chatters until <see cref="StopTalk"/>.</summary>
    public void InitializeTalk(bool isLeader)
    {
        if (talkInitialized)
            return;

        Schedule(AnyBubble, Chance.Range(ShortestTalkGap, LongestTalkGap + 1), once: false);
        TakePart(isLeader);
    }

    /// <summary>Speaks or listens, and leaves the bubbles to their own rhythm.</summary>
    public void TakePart(bool isSpeaker)
    {
        animTalkNum = isSpeaker ? Listening + 1 + Chance.Range(0, SpeakingVariants) : Listening;
        PlayAnimation();
    }

    public void PlayAnimation()
    {
        anim.EnableAnimation(AgentAnimation.Talk);
        anim.SetAnimatorFloat(AgentAnimation.TalkNum, animTalkNum);
    }

    public void StopTalk()
    {
        anim.DisableAnimation(AgentAnimation.Talk);
        talkInitialized = false;
    }

    /// <param name="index">An <see cref="EmoteType"/>, or -1 for any.</param>
    public void PlaySpeechBubble(int index)
    {
        if (talkParticleInstance == null)
            return;

        talkParticleInstance.Material = index == AnyBubble ? Chance.Pick(talkParticleMats) : talkParticleMats[index];
        talkParticleInstance.SceneObject.SetActive(true);
        talkParticleInstance.Play();
        Sounds.Play(SFXType.SpeachBubble, Transform);
    }

    protected override void OnStart()
    {
        var facingUp = Quaternion.LookRotation(Vector3.Up, Transform.Forward);
        var bubble = talkParticle.Instantiate(spawnPos.Position, facingUp, spawnPos).Inactive();
        talkParticleInstance = bubble.RequireComponent<ParticleSystem>();
    }

    protected override void OnFrame()
    {
        if (!talkInitialized || TimeOfDay.TotalTimeInSeconds - timeStart <= timeToWait)
            return;

        PlaySpeechBubble(currentIndex);
        talkInitialized = !playOnce;
        timeStart = TimeOfDay.TotalTimeInSeconds;
    }

    private void Schedule(int bubble, float delay, bool once)
    {
        (currentIndex, timeToWait, playOnce) = (bubble, delay, once);
        timeStart = TimeOfDay.TotalTimeInSeconds;
        talkInitialized = true;
    }
}
