namespace Wumple.Game;

/// <summary>The scene layers. Which of them meet is part of the content.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The ground, and nothing else.</summary>
    public const int GroundOnly = 8;

    /// <summary>The solid bodies of buildings.</summary>
    public const int BuildingsOnly = 9;

    /// <summary>Bokkos on the ground, and the fox once it is inside the farm.</summary>
    public const int ChickensOnly = 10;

    /// <summary>What paths must lead around besides buildings: the fence.</summary>
    public const int UnWalkable = 11;

    /// <summary>An incubator's egg, and all that takes a click as the egg does and meets nothing.</summary>
    public const int Egg = 12;

    /// <summary>The trigger by which a bokko on the ground knows its neighbours.</summary>
    public const int GroupTrigger = 13;

    public const int Pumpkins = 14;

    public const int FlyingBokkos = 15;

    /// <summary>A legendary bokko on its way in through the gate.</summary>
    public const int EnteringBokkos = 16;

    /// <summary>The bokko shown in the bokko menu's preview.</summary>
    public const int BokkoSelected = 17;

    /// <summary>The trigger by which a flying bokko knows what is below it.</summary>
    public const int FlyingGroupTrigger = 19;

    /// <summary>What a smashed pumpkin throws out to be picked up.</summary>
    public const int Pickups = 22;

    /// <summary>The triggers that look for room for a building and its interaction points.</summary>
    public const int PlacementChecks = 23;

    /// <summary>The trigger within which bokkos and buildings can be heard.</summary>
    public const int Hearing = 24;

    /// <summary>Bats and ghosts, which pass through everything.</summary>
    public const int Pests = 25;

    /// <summary>Path tiles, which can be clicked but are in nobody's way.</summary>
    public const int Paths = 26;

    /// <summary>Bokkos' heads and the hats on them, which take clicks and meet nothing.</summary>
    public const int Hats = 27;
}
