namespace Wumple.Game.Farm;

/// <summary>A fox comes by night and chases bokkos into their coops. The event lasts until it is home again.</summary>
public sealed class FoxAttack() : ChickenEventBase("Fox Attack")
{
    public readonly List<FoxScript> activeFoxes = [];

    public static FoxAttack instance => PerLaunch.Of<FoxAttack>();

    public override bool CanAIRegister(ChickenAI ai) => true;

    public override bool IsEveryOneReady() => true;

    /// <summary>A bokko that the player warns runs for its coop, if it has one.</summary>
    public void ChickenSelected(ChickenAI ai)
    {
        if (ai is not LegendaryChickenAI)
            ai.ChangeState(RunToCoop.runToCoop);
    }

    public void FoxSelected(FoxScript ai) => ai.ExitFarm();

    public void DisableFox(FoxScript fox) => activeFoxes.Remove(fox);

    protected internal override void Abandon()
    {
        activeFoxes.Clear();
        base.Abandon();
    }

    protected override bool StartEvent()
    {
        var manager = GlobalEventManager.Current;
        if (!manager.isNight || AIManager.activeOnFarm.Count == 0)
            return false;

        manager.foxInScene.SetActive(true);
        var fox = manager.foxInScene.RequireComponent<FoxScript>();
        activeFoxes.Add(fox);
        fox.BeginMoveToGate();
        return true;
    }

    protected override void TickEvent()
    {
        if (activeFoxes.Count == 0)
            EndEvent();
    }
}
