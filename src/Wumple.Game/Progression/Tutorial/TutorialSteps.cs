namespace Wumple.Game.Progression;

/// <summary>The numbers in the "Tutorial" table that mean something to the game.</summary>
public static class TutorialSteps
{
    public const int Welcome = 0;
    public const int Naming = 2;
    public const int Coop = 3;
    public const int FeederAndDrinker = 4;
    public const int Incubator = 5;
    public const int FeederTip = 9;
    public const int CoopTip = 10;

    /// <summary>What a step waits for, in place of a catalogue row, when it asks the player to buy an egg.</summary>
    public const int EggPurchase = -3;

    /// <summary>The index by which the game asks for the extra tip on a newly hatched bokko.</summary>
    public const int HatchTopic = 0;

    /// <summary>The index of the extra tip on feeders and drinkers.</summary>
    public const int FeederTopic = 2;

    /// <summary>The index of the extra tip on coops.</summary>
    public const int CoopTopic = 10;

    extension(TutorialDataHolder step)
    {
        /// <summary>Part of the tutorial proper, rather than an extra tip.</summary>
        public bool IsMainStep => step.forStatIndex == -1;

        /// <summary>Ends when the player places a building or buys an egg, rather than with the next arrow.</summary>
        public bool IsPlacement => step.buildingToBePlaced is >= 0 or EggPurchase;
    }
}
