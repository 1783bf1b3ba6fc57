namespace Wumple.Game.Progression;

/// <summary>Which shop sells a catalogue item.</summary>
public enum ObjectCategory
{
    None,
    Egg,
    Building,
}
