/*
 * Adds a rarity to a catalogue row and carries it into copies, which Clone makes by filling a
 * blank egg through AssignEgg.
 */
namespace Wumple.Game.Core;

/// <summary>An egg in the catalogue.</summary>
public sealed class WumpleEgg(float cost) : WumpleObject(cost)
{
    public Chicken.ChickenRarity chickenRarity;

    public WumpleEgg()
        : this(-1f) { }

    public override WumpleEgg Clone()
    {
        var copy = new WumpleEgg();
        AssignEgg(copy);
        return copy;
    }

    public void AssignEgg(WumpleEgg target)
    {
        AssignVariables(target);
        target.chickenRarity = chickenRarity;
    }
}
