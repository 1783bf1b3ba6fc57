namespace Wumple.Game.Core;

/// <summary>One thing that a catalogue item gives or requires.</summary>
public sealed class ObjectGivesRequireClass(ObjectGiveRequire type, int intValue, float floatValue)
{
    public ObjectGiveRequire giveReqType = type;

    /// <summary>Always 0 in the entries of the table.</summary>
    public int intValue = intValue;

    /// <summary>The amount; for cash, the current price.</summary>
    public float floatValue = floatValue;

    public ObjectGivesRequireClass()
        : this(ObjectGiveRequire.Nothing, 0, 0f) { }

    public ObjectGivesRequireClass Clone() => new(giveReqType, intValue, floatValue);
}
