namespace Wumple.Game.Core;

/// <summary>A named number in a save. An entry without a name is free.</summary>
public struct PlayerVariableData(string? name, object? value)
{
    public string? name = name;

    /// <summary>An int, a float or an enumeration value, which comes back from the file as an int.</summary>
    public object? value = value;

    public readonly int AsInt =>
        value switch
        {
            int whole => whole,
            float number => (int)number,
            Enum member => Convert.ToInt32(member),
            _ => 0,
        };

    public readonly float AsFloat => value is float number ? number : AsInt;

    /// <summary>Names are matched by a part of them.</summary>
    public readonly bool IsNamed(string key) => name?.Contains(key) == true;
}
