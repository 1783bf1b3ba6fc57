namespace Wumple.Game.Core;

/// <summary>What a catalogue item gives or requires. <see cref="Building.GiveType"/> numbers these differently.</summary>
public enum ObjectGiveRequire
{
    Nothing,
    Food,
    Water,
    Happiness,
    Incubation,
    EggStorage,
    Space,
    EggQuality,
    Drones,
    Cash,
    Bokko,
    Egg,
}
