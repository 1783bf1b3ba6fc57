namespace Wumple.Game.Navigation;

/// <summary>What a building offers a bokko. Saves hold these as favourites.</summary>
public enum AIInteractionEnum
{
    Unused,
    None,
    Perch,
    Food,
    Drink,
    Pond,
    Coop,
    Bath,
    JukeBox,
    Pool,
    ArcadeCabinet,
    Chess,
    Fountain,
    Park,
    BerryBush,
    Waterfall,
    Sandpit,
    PumpkinPatch,
}
