namespace Wumple.Game.Simulation;

/// <summary>Gives a bokko something to love, and a line about it.</summary>
public static class ChickenAssigner
{
    /// <summary>Draws among the buildings that bokkos use for more than their daily needs.</summary>
    public static ChickenBio AssignFavouriteOBject(ChickenAI ai, string name)
    {
        var candidates = Array.FindAll(
            GameController.Current.BaseBuildings,
            static building => building.Category != default && building.aiHelperTyper > AIInteractionEnum.None
        );
        if (candidates.Length == 0)
            return new ChickenBio { chickenName = name, bio = name };

        var favourite = Chance.Pick(candidates);
        return new ChickenBio
        {
            chickenName = name,
            bio = favourite.chickenBios.Length > 0 ? $"{name} {Chance.Pick(favourite.chickenBios)}" : name,
            favType = favourite.aiHelperTyper,
        };
    }
}
