namespace Wumple.Game.Interface;

/// <summary>Starts its object's animator after a random delay, so that neighbours move out of step.</summary>
public sealed class StaggerAnimation : Component
{
    private const float LongestDelay = 2f;

    private Animator anim = null!;
    private float currenStaggerTime;
    private float timeStart;
    private bool started;

    protected override void OnStart()
    {
        currenStaggerTime = Chance.Range(0f, LongestDelay);
        timeStart = Time.Now;
        anim = RequireComponent<Animator>();
        anim.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!started && Time.Now - timeStart > currenStaggerTime)
            anim.Enabled = started = true;
    }
}
