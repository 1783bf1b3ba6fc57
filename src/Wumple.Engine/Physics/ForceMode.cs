namespace Wumple.Engine.Physics;

public enum ForceMode
{
    /// <summary>Pushes for one physics step, against the mass.</summary>
    Force,

    /// <summary>Pushes for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Strikes once, against the mass.</summary>
    Impulse,

    /// <summary>Adds to the velocity.</summary>
    VelocityChange,
}
