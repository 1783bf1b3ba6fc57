using static Wumple.Game.Layers;

namespace Wumple.Content.Design;

/// <summary>Which layers bump into, and trigger, which. Each line holds both ways.</summary>
public static class Collisions
{
    public static LayerMatrix Matrix { get; } =
        LayerMatrix
            .NoneMeet.With(ChickensOnly, GroundOnly, BuildingsOnly, UnWalkable, ChickensOnly)
            .With(FlyingBokkos, GroundOnly)
            .With(EnteringBokkos, GroundOnly, BuildingsOnly)
            .With(GroupTrigger, ChickensOnly, FlyingBokkos, Pests)
            .With(FlyingGroupTrigger, BuildingsOnly)
            .With(Pumpkins, GroundOnly)
            .With(Pickups, GroundOnly, BuildingsOnly, UnWalkable)
            .With(PlacementChecks, BuildingsOnly, UnWalkable)
            .With(Hearing, ChickensOnly, FlyingBokkos, BuildingsOnly)
            // Triggers with no layer of their own: a pond's water, the gateway, a dance floor, the fox's bite.
            .With(Default, ChickensOnly, FlyingBokkos, EnteringBokkos, BuildingsOnly);
}
