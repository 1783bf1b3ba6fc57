/*
 * Runs a meal through Feeding, with the wait set to eight seconds at setting off.
 */
namespace Wumple.Game.Simulation;

/// <summary>A meal at a feeder.</summary>
public sealed class Eat() : Feeding("Eat", AIInteractionEnum.Food, EmoteType.Food)
{
    private const float MealSeconds = 8f;

    public static readonly Eat instance = new();

    protected override void OnSetOff(ChickenAI ai) => ai._timeToWait = MealSeconds;
}
