/*
 * Pairs a building with the state that sends bokkos to it and a test for being in the midst of it.
 * Farm gives a plan that has the building, and Catch runs a game on such a farm, nudging idle
 * bokkos into the state until Doer finds one that passes.
 */
namespace Wumple.Workbench;

/// <summary>Something that bokkos do at a building, and how to tell that one is in the midst of it.</summary>
public sealed record Pastime(string Name, string Building, IState State, Predicate<ChickenAI> IsAtIt)
{
    /// <summary>
    /// State alone does not tell these apart: perch and climb share one state, and swing and slide
    /// share both state and building. In the pool, a bokko at a height of 1.4 is diving, while one
    /// at 0 must also be swimming.
    /// </summary>
    public static IReadOnlyList<Pastime> All { get; } =
    [
        new("perch", "Wooden Perch", Perch.instance, IsSeated),
        new("climb", "Climbing Frame", Perch.instance, IsSeated),
        new("bath", "Bird Bath", TakeBath.instance, IsSeated),
        new("swing", "Fun Park", PlayInPark.instance, bokko => IsSeated(bokko) && !bokko.sliding),
        new(
            "slide",
            "Fun Park",
            PlayInPark.instance,
            bokko => bokko.currentPoint is { ParentPoint: null } && bokko.sliding && bokko.Transform.Position.Y < 0.8f
        ),
        new("pond", "Lily Pond", PlayInPond.instance, bokko => bokko.currentInteractionObjectIndex > 1),
        new("dive", "Diving Pool", PlayInPool.instance, bokko => bokko.Transform.Position.Y > 1.3f),
        new(
            "swim",
            "Diving Pool",
            PlayInPool.instance,
            bokko => bokko.MyAnim.IsOn(AgentAnimation.Swim) && bokko.Transform.Position.Y < 0.05f
        ),
        new("dance", "Juke Box", JukeBox.instance, bokko => bokko.MyAnim.IsOn(AgentAnimation.Dance)),
        new("arcade", "Arcade Cabinet", ArcadeCabinet.instance, bokko => bokko.MyAnim.IsOn(AgentAnimation.Talk)),
        new("chess", "Chess Table", Chess.instance, bokko => IsSeated(bokko) && bokko.chessCount > 0),
    ];

    /// <summary>A small farm with the building in its middle.</summary>
    public FarmPlan Farm => Farms.Starter.With(Building, 0.5f, -1f) with { Bokkos = 4 };

    /// <summary>Suggests it to idle bokkos until one is at it, and returns that one.</summary>
    public ChickenAI Catch(GameRun game)
    {
        const int MostSuggestions = 60;
        for (var i = 0; i < MostSuggestions; i++)
        {
            // Looks before it suggests, so a bokko that went by itself counts too. Each round
            // waits up to 4 seconds.
            if (game.TryRunUntil(() => Doer() is not null, seconds: 4f))
                return Doer()!;
            // Nudges one idle bokko a round; if all are busy, the round only waits.
            AIManager.activeOnFarm.Find(bokko => !bokko.IsBusy())?.ChangeState(State);
        }
        throw new PlayException($"No bokko got to its {Name}.");
    }

    private static bool IsSeated(ChickenAI bokko) => bokko.isPerching && bokko.Transform.Position.Y > 0.25f;

    /// <summary>
    /// The building is checked as well as the state, since a bokko in the same state may be bound
    /// for another building. One with no goal does not match.
    /// </summary>
    private ChickenAI? Doer() =>
        AIManager.activeOnFarm.Find(bokko =>
            bokko.IsIn(State) && bokko.toGoTo?.thisBuilding.Name == Building && IsAtIt(bokko)
        );
}
