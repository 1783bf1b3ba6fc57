/*
 * Turns parameter names into animator hashes once, in a static table that all agents share, and
 * sends each read or write through GetHash. Writes are dropped while the object is inactive and
 * are not made up for later, so a caller must repeat them after activation.
 */
using System.Collections.Frozen;

namespace Wumple.Game.Simulation;

/// <summary>Drives an agent's animator by the names in <see cref="AgentAnimation"/>, and by no others.</summary>
public sealed class ChickenAnimatorController : Component
{
    private static readonly FrozenDictionary<string, int> table = new[]
    {
        AgentAnimation.Moving,
        AgentAnimation.MoveSpeed,
        AgentAnimation.IdleNum,
        AgentAnimation.TalkNum,
        AgentAnimation.Peck,
        AgentAnimation.Talk,
        AgentAnimation.IsFlapping,
        AgentAnimation.Swim,
        AgentAnimation.Fly,
        AgentAnimation.Wash,
        AgentAnimation.Dance,
        AgentAnimation.DanceNum,
        AgentAnimation.Attack,
        AgentAnimation.Spawn,
        AgentAnimation.InteractionNum,
        AgentAnimation.Interaction,
        AgentAnimation.TapBod,
        AgentAnimation.Stumble,
        AgentAnimation.StumbleNum,
        AgentAnimation.OnDamage,
        AgentAnimation.OnDeath,
    }.ToFrozenDictionary(name => name, Animator.Hash);

    /// <summary>The animator on this object, or else the first below it.</summary>
    public Animator myAnimator =>
        field ??= GetComponentInChildren<Animator>() ?? throw new InvalidOperationException($"{this} has no animator.");

    /// <summary>
    /// Throws for a name outside the table. The setters look it up only when active, so a wrong
    /// name goes unnoticed on an inactive object.
    /// </summary>
    public static int GetHash(string id) => table[id];

    public void EnableAnimation(string name)
    {
        if (SceneObject.IsActive)
            myAnimator.SetBool(GetHash(name), true);
    }

    public void DisableAnimation(string name)
    {
        // The animator may sit on a child that is switched off by itself, so both objects are
        // checked.
        if (SceneObject.IsActive && myAnimator.SceneObject.IsActive)
            myAnimator.SetBool(GetHash(name), false);
    }

    public void SetAnimatorFloat(string name, float value)
    {
        if (SceneObject.IsActive)
            myAnimator.SetFloat(GetHash(name), value);
    }

    public void SetTrigger(string name)
    {
        if (SceneObject.IsActive)
            myAnimator.SetTrigger(GetHash(name));
    }

    public bool IsOn(string name) => myAnimator.GetBool(GetHash(name));

    public bool IsFlapping(out AnimatorStateInfo info)
    {
        // Reads the state that is playing, not the IsFlapping parameter, and fills info even when
        // the answer is false.
        info = myAnimator.GetCurrentState();
        return info.IsTag(AgentAnimation.FlapTag);
    }
}
