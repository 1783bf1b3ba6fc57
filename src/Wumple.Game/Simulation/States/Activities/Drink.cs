namespace Wumple.Game.Simulation;

/// <summary>A drink at a waterer, for as long as the wait that the bokko brought with it.</summary>
public sealed class Drink() : Feeding("Drink", AIInteractionEnum.Drink, EmoteType.Water)
{
    public static readonly Drink instance = new();
}
