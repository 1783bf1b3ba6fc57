namespace Wumple.Game.Navigation;

/// <summary>Admits the winners of a contest to the podium, in the order of their placements. It collects no points.</summary>
public sealed class PodiumInteractionHelper : PerchInteractionHelper
{
    private const int Places = 3;

    /// <summary>The bokko for each placement, counted from 0.</summary>
    public readonly Dictionary<int, ChickenAI> bokkos = [];

    protected override bool NeedsCarriers => false;

    public void RegisterToHelper(int placement, ChickenAI ai) => bokkos[placement] = ai;

    protected override void OnCreate() { }

    protected override void OnStart() { }

    protected override void OnFrame()
    {
        for (var placement = 0; placement < bokkos.Count && numberUsing < Places; placement++)
        {
            if (placement == numberUsing && bokkos.TryGetValue(placement, out var winner))
                RegisterAIToHelper(winner);
        }
        base.OnFrame();
    }
}
