namespace Wumple.Game.Farm;

public sealed partial class FoxScript
{
    /// <summary>The chance of going home after a catch starts at this percentage, and grows by it with each.</summary>
    private const float ChancePerCatch = 20f;

    /// <summary>For this long into a lunge, in seconds, the fox may still be steered at its prey.</summary>
    private const float AimingTime = 0.15f;

    /// <summary>The bite: a child with a trigger and a <see cref="FoxDamager"/>, which the attack clip switches.</summary>
    public SceneObject trigger = null!;

    /// <summary>The fox lunges from this distance.</summary>
    public float attackDst = 1.5f;

    public float attackDashSpeed = 10f;

    /// <summary>In seconds.</summary>
    public float timeBetweenAttacks = 2f;

    private float lastAttack;
    private float chanceToStop = ChancePerCatch;

    public bool triggerActive => trigger.ActiveSelf;

    /// <summary>A bokko that is out on the farm and has a coop to be chased into.</summary>
    public static bool IsPrey(ChickenAI ai) => ai is not LegendaryChickenAI && AIManager.activeOnFarm.Contains(ai);

    public bool CanAttack() => lastAttack == 0f || TimeOfDay.TotalTimeInSeconds - lastAttack > timeBetweenAttacks;

    /// <summary>Whether the fox has had enough.</summary>
    public bool DiceRoll() => Chance.Range(0, 100) > 100f - chanceToStop;

    /// <summary>Picks a bokko at random; with none to pick, the fox leaves.</summary>
    public void GetNewTarget()
    {
        var prey = AIManager.activeOnFarm.FindAll(ai => ai.SceneObject.IsActive && IsPrey(ai));
        if (prey.Count == 0)
            ExitFarm();
        else
            SetTarget(Chance.Pick(prey).Transform);
    }

    public void TargetTaken(Transform target)
    {
        if (currentTarget == target)
            currentTarget = null;

        if (DiceRoll())
            ExitFarm();
        else
            chanceToStop += ChancePerCatch;
    }

    public void StopMovement()
    {
        Movement.StopMovement();
        trigger.SetActive(false);
    }

    /// <summary>Called by the attack clip as the jaws open.</summary>
    public void ActivateTrigger()
    {
        Movement.ResumeMovement();
        trigger.SetActive(true);
    }

    /// <summary>Called by the attack clip as the lunge ends.</summary>
    public void DeActivateTrigger()
    {
        Movement.ResumeMovement();
        trigger.SetActive(false);
        Movement.ActivateSteeringBehaviour(SteeringNames.FoxAttack, false);
        Movement.StopAttack();
    }

    private void Hunt()
    {
        if (currentTarget == null || !currentTarget.SceneObject.IsActive)
            GetNewTarget();
        else if (Movement.AtWantedLocation() && CanAttack())
            Lunge();

        if (triggerActive && TimeOfDay.TotalTimeInSeconds - lastAttack > AimingTime)
            Movement.ActivateSteeringBehaviour(SteeringNames.FoxAttack, false);
        AimAtTarget();
    }

    private void Lunge()
    {
        MyAnim.SetTrigger(AgentAnimation.Attack);
        lastAttack = TimeOfDay.TotalTimeInSeconds;
        Movement.Attack(attackDashSpeed);
    }
}
