namespace Wumple.Game.Interface;

/// <summary>Numbers that show which way they count.</summary>
public static class SignedText
{
    /// <summary>"+12", "-3", and a bare "0".</summary>
    public static string Of(float value) =>
        value switch
        {
            > 0 => $"+{AmountText.Of(value)}",
            < 0 => $"-{AmountText.Of(-value)}",
            _ => "0",
        };
}
