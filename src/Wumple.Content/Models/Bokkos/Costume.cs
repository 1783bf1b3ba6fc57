namespace Wumple.Content.Models;

/// <summary>What sets one bokko apart from the flock.</summary>
/// <param name="Headwear">Takes the comb's place, in the head's space: the crown of the head is at y = 0.32.</param>
/// <param name="Outfit">In the body's space, whose origin is the middle of the belly.</param>
public sealed record Costume(Material Coat, SharedMesh? Headwear = null, SharedMesh? Outfit = null);
