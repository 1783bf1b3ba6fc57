using Wumple.Engine.Animation;

namespace Wumple.Content.Animations;

/// <summary>Which clip a bokko plays for the flags that its brain has set.</summary>
public static class BokkoAnimations
{
    /// <summary>How many idle clips there are, for the brain to draw among.</summary>
    public const int IdleVariants = 4;

    /// <summary>The moment of a stumble at which the bokko stops walking.</summary>
    public const float LosesFooting = 0.06f;

    /// <summary>The moment of a flap at which the feet have left the ground.</summary>
    public const float TakeOff = 0.2f;

    /// <summary>The moment at which a stumble, a greeting or a giggle is over.</summary>
    public const float Recovered = 0.94f;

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
            .State("Spawn", BokkoClips.Hatch(), tag: "Spawn")
            .FromAny(When.On("Spawn"), fade: 0f)
            .State("Stumble", "StumbleNum", [BokkoClips.Topple(), BokkoClips.Trip()])
            .FromAny(When.On("Stumble"))
            .State("Interaction", "InteractionNum", [BokkoClips.WaveHello(), BokkoClips.JumpForJoy()])
            .FromAny(When.On("Interaction"))
            .State("Tickled", BokkoClips.Giggle())
            .FromAny(When.On("TapBod"))
            .State("Fly", BokkoClips.Fly(), tag: "Fly")
            .FromAny(When.On("Fly"))
            .State("Flap", BokkoClips.Flap(), tag: "Flap")
            .FromAny(When.On("IsFlapping"))
            .State("Dance", "DanceNum", [BokkoClips.Boogie(), BokkoClips.Pirouette()])
            .FromAny(When.On("Dance"))
            .State("Wash", BokkoClips.Wash())
            .FromAny(When.On("Wash"))
            .State("Swim", BokkoClips.Swim())
            .FromAny(When.On("Swim"), fade: 0.3f)
            .State("Walk", BokkoClips.Waddle())
            .SpeedBy("MoveSpeed", StepRate)
            .FromAny(When.On("Moving"))
            .State("Talk", "TalkNum", [BokkoClips.Listen(), BokkoClips.Chatter(), BokkoClips.TallTale()])
            .FromAny(When.On("Talk"))
            .State("Drink", BokkoClips.Drink())
            .FromAny(When.On("Peck") & When.On(Drinking))
            .State("Peck", BokkoClips.Peck())
            .FromAny(When.On("Peck"))
            .State(
                "Idle",
                "IdleNum",
                [BokkoClips.LookAbout(), BokkoClips.Preen(), BokkoClips.Scratch(), BokkoClips.Stretch()]
            )
            .Staggered()
            .FromAny(When.Always, fade: 0.25f);

    /// <summary>What triggers set off plays over whatever the bokko is doing.</summary>
    private static ControllerBuilder Jolts(this ControllerBuilder bokko) =>
        bokko
            .State("Calm")
            .State("Faint", BokkoClips.Faint(), tag: "Death")
            .FromAny(When.Trigger("OnDeath"))
            .Jolt("OnDamage", BokkoClips.Flinch())
            .Jolt("Attack", BokkoClips.Lunge())
            .Jolt("TapBody", BokkoClips.Giggle())
            .Jolt("TapFeet", BokkoClips.Pirouette());

    private static ControllerBuilder Jolt(this ControllerBuilder bokko, string trigger, AnimationClip clip) =>
        bokko.State(trigger, clip).FromAny(When.Trigger(trigger)).To("Calm", When.Finished);
}
