namespace Wumple.Game.Simulation;

// Animation flags, emotes, taps, and the events that clips call.
public partial class ChickenAI
{
    private const int DanceVariants = 2;
    private const int GreetingVariants = 2;
    private const int TapsToGreet = 2;
    private const float TickleDelay = 0.1f;
    private const float ShortestCheerDelay = 1f;
    private const float LongestCheerDelay = 1.35f;

    /// <summary>The time between a dancer's emotes.</summary>
    public float timeBetweenEmotes = 5f;

    /// <summary>Taps count together for this long.</summary>
    public float countResetTime = 3f;

    private float lastDanceEmote;
    private float lastResetCheck;
    private int count;

    public void EnableAnimation(string name) => MyAnim.EnableAnimation(name);

    public void DisableAnimation(string name) => MyAnim.DisableAnimation(name);

    public void PlayEmote(EmoteType type, float delay) => talkHandler.PlayEmote(type, delay);

    /// <summary>Within the next second, so that a crowd does not react as one.</summary>
    public void PlayEmoteSoon(EmoteType type) => PlayEmote(type, Chance.Value);

    public void ChooseDance() => MyAnim.SetAnimatorFloat(AgentAnimation.DanceNum, Chance.Range(0, DanceVariants));

    public bool CheckDanceEmote() => lastDanceEmote == 0f || Now - lastDanceEmote > timeBetweenEmotes;

    public void PlayDanceEmote()
    {
        if (IsLeader)
            PlayEmote(EmoteType.Exclaim, 0f);
        else
            PlayEmote(EmoteType.Love, Chance.Range(ShortestCheerDelay, LongestCheerDelay));
        lastDanceEmote = Now;
    }

    /// <summary>A second tap in quick succession makes the bokko greet the player.</summary>
    public void ChickenTappedInScreen(bool drag)
    {
        if (Now - lastResetCheck > countResetTime)
        {
            count = 0;
            lastResetCheck = Now;
        }

        if (IsIn(Sleep.instance) || ++count != TapsToGreet)
            return;

        lockMovement = true;
        GreetPlayer();
    }

    public void GreetPlayer()
    {
        StopMovement();
        FaceCamera();
        MyAnim.SetAnimatorFloat(AgentAnimation.InteractionNum, Chance.Range(0, GreetingVariants));
        EnableAnimation(AgentAnimation.Interaction);
    }

    /// <summary>Clip event: the greeting is over.</summary>
    public void StopInteraction()
    {
        RestartStuckCheck();
        DisableAnimation(AgentAnimation.Interaction);
        lockMovement = false;
        ResumeMovement();
        StopTargeting();
    }

    /// <summary>Bokkos take no notice of a pat on the head.</summary>
    public void TapHead() { }

    public void TapFeet()
    {
        if (!IsIn(ChickenSelectedInMenu.instance))
            return;

        if (MyAnim.IsOn(AgentAnimation.Dance))
        {
            DisableAnimation(AgentAnimation.Dance);
            return;
        }

        ChooseDance();
        EnableAnimation(AgentAnimation.Dance);
    }

    public void TapBod()
    {
        if (!IsIn(ChickenSelectedInMenu.instance))
            return;

        EnableAnimation(AgentAnimation.TapBod);
        PlayEmote(EmoteType.Love, TickleDelay);
    }

    /// <summary>Clip event: the tickle is over.</summary>
    public void StopTapBod()
    {
        if (IsIn(ChickenSelectedInMenu.instance))
            DisableAnimation(AgentAnimation.TapBod);
    }

    /// <summary>Clip event: the bokko has lost its footing.</summary>
    public void BeginStumble()
    {
        lockMovement = true;
        StopMovement();
    }

    /// <summary>Clip event: the bokko is back on its feet.</summary>
    public void StopStumble()
    {
        lockMovement = false;
        ResumeMovement();
        DisableAnimation(AgentAnimation.Stumble);
    }

    /// <summary>Clip event: the bokko takes off.</summary>
    public void Jump() => BeginFlyToTarget();

    /// <summary>Clip event: the bokko pushes off down the slide.</summary>
    public void BeginSlide() => sliding = true;
}
