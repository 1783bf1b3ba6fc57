namespace Wumple.Content.Animations;

/// <summary>Which clip a bokko plays for the flags that its brain has set.</summary>
public static class BokkoAnimations
{
    /// <summary>How many idle clips there are, for the brain to draw among.</summary>
    public const int IdleVariants = 4;

    /// <summary>The moment of a stumble at which the bokko stops walking.</summary>
    private const float LosesFooting = 0.06f;

    /// <summary>The moment of a flap at which the feet have left the ground.</summary>
    private const float TakeOff = 0.2f;

    /// <summary>The moment at which a stumble, a greeting or a giggle is over.</summary>
    private const float Recovered = 0.94f;

    /// <summary>Turns pecking into drinking.</summary>
    private const string Drinking = "Drinking";

    /// <summary>A slow bokko still steps briskly, and a fast one does not blur.</summary>
    private static readonly AnimationCurve StepRate = AnimationCurve.Linear((0f, 0.5f), (1f, 1.1f), (2.5f, 1.9f));

    public static AnimatorController Controller { get; } =
        new ControllerBuilder().Doings().Layer().Jolts().Layer().State("Blink", BokkoClips.Blink()).Staggered();

    /// <summary>
    /// Every state is reached from any other, most pressing first, so no mix of flags can strand a bokko. Clips whose
    /// end clears their own flag loop, so that a flag set again at once is cleared again too.
    /// </summary>
    private static ControllerBuilder Doings(this ControllerBuilder bokko) =>
        bokko
            .State("Start")
            .State("Spawn", BokkoClips.Hatch(), tag: AgentAnimation.SpawnTag)
            .FromAny(When.On(AgentAnimation.Spawn), fade: 0f)
            .State("Stumble", AgentAnimation.StumbleNum, [Stumbling(BokkoClips.Topple()), Stumbling(BokkoClips.Trip())])
            .FromAny(When.On(AgentAnimation.Stumble))
            .State(
                "Interaction",
                AgentAnimation.InteractionNum,
                [Greeting(BokkoClips.WaveHello()), Greeting(BokkoClips.JumpForJoy())]
            )
            .FromAny(When.On(AgentAnimation.Interaction))
            .State("Tickled", BokkoClips.Giggle().Call<ChickenAI>(Recovered, ai => ai.StopTapBod()))
            .FromAny(When.On(AgentAnimation.TapBod))
            .State("Fly", BokkoClips.Fly(), tag: AgentAnimation.FlyTag)
            .FromAny(When.On(AgentAnimation.Fly))
            .State("Flap", BokkoClips.Flap().Call<ChickenAI>(TakeOff, JumpIfRacing), tag: AgentAnimation.FlapTag)
            .FromAny(When.On(AgentAnimation.IsFlapping))
            .State("Dance", AgentAnimation.DanceNum, [BokkoClips.Boogie(), BokkoClips.Pirouette()])
            .FromAny(When.On(AgentAnimation.Dance))
            .State("Wash", BokkoClips.Wash())
            .FromAny(When.On(AgentAnimation.Wash))
            .State("Swim", BokkoClips.Swim())
            .FromAny(When.On(AgentAnimation.Swim), fade: 0.3f)
            .State("Walk", BokkoClips.Waddle())
            .SpeedBy(AgentAnimation.MoveSpeed, StepRate)
            .FromAny(When.On(AgentAnimation.Moving))
            .State("Talk", AgentAnimation.TalkNum, [BokkoClips.Listen(), BokkoClips.Chatter(), BokkoClips.TallTale()])
            .FromAny(When.On(AgentAnimation.Talk))
            .State("Drink", Feeding(BokkoClips.Drink()))
            .FromAny(When.On(AgentAnimation.Peck) & When.On(Drinking))
            .State("Peck", Feeding(BokkoClips.Peck()))
            .FromAny(When.On(AgentAnimation.Peck))
            .State(
                "Idle",
                AgentAnimation.IdleNum,
                [BokkoClips.LookAbout(), BokkoClips.Preen(), BokkoClips.Scratch(), BokkoClips.Stretch()]
            )
            .Staggered()
            .FromAny(When.Always, fade: 0.25f);

    /// <summary>What triggers set off plays over whatever the bokko is doing.</summary>
    private static ControllerBuilder Jolts(this ControllerBuilder bokko) =>
        bokko
            .State("Calm")
            .State("Faint", BokkoClips.Faint(), tag: "Death")
            .FromAny(When.Trigger(AgentAnimation.OnDeath))
            .Jolt(AgentAnimation.OnDamage, BokkoClips.Flinch())
            .Jolt(AgentAnimation.Attack, BokkoClips.Lunge())
            .Jolt("TapBody", BokkoClips.Giggle())
            .Jolt("TapFeet", BokkoClips.Pirouette());

    private static ControllerBuilder Jolt(this ControllerBuilder bokko, string trigger, AnimationClip clip) =>
        bokko.State(trigger, clip).FromAny(When.Trigger(trigger)).To("Calm", When.Finished);

    private static ClipBuilder Stumbling(ClipBuilder clip) =>
        clip.Call<ChickenAI>(LosesFooting, ai => ai.BeginStumble()).Call<ChickenAI>(Recovered, ai => ai.StopStumble());

    private static ClipBuilder Greeting(ClipBuilder clip) =>
        clip.Call<ChickenAI>(Recovered, ai => ai.StopInteraction());

    /// <summary>The brain pecks at food and water alike, so the clip asks which it is.</summary>
    private static ClipBuilder Feeding(ClipBuilder clip) =>
        clip.Call<ChickenAI>(0f, ai => ai.MyAnim.myAnimator.SetBool(Drinking, ai.IsIn(Drink.instance)));

    /// <summary>Other bokkos flap on the spot, to get on a perch or in fright.</summary>
    private static void JumpIfRacing(ChickenAI ai)
    {
        if (ai.racingBokko)
            ai.Jump();
    }
}
