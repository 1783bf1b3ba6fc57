using System.Globalization;

namespace Wumple.Workbench;

/// <summary>A command's words. Options are taken out as they are asked for, and the operand is what is left.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    public bool Flag(string name) => _words.Remove(name);

    public string? Value(string name)
    {
        var index = _words.IndexOf(name);
        if (index < 0)
            return null;
        if (index == _words.Count - 1)
            throw new PlayException($"{name} needs a value.");

        var value = _words[index + 1];
        _words.RemoveRange(index, 2);
        return value;
    }

    public int Number(string name, int fallback) =>
        Value(name) is not { } text ? fallback
        : int.TryParse(text, out var number) ? number
        : throw new PlayException($"{name} needs a whole number.");

    /// <summary>A length of time in seconds, written as a number or as a fraction such as 1/240.</summary>
    public float Seconds(string name, float fallback)
    {
        if (Value(name) is not { } text)
            return fallback;

        var parts = text.Split('/');
        var numbers = parts.Select(part =>
            float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN
        );
        return
            parts.Length <= 2
            && numbers.Aggregate((whole, divisor) => whole / divisor) is var seconds and > 0f
            && float.IsFinite(seconds)
            ? seconds
            : throw new PlayException($"{name} needs a number of seconds, such as 0.1 or 1/240.");
    }

    /// <summary>A screen size, written as 1600x900.</summary>
    public Vector2 Size() =>
        (Value("--size") ?? "1600x900").Split('x') is [var x, var y]
        && int.TryParse(x, out var width)
        && int.TryParse(y, out var height)
            ? new(width, height)
            : throw new PlayException("--size is written as 1600x900.");

    public string Operand(string meaning) =>
        _words is [var only]
            ? only
            : throw new PlayException($"Expected {meaning}, but found: {string.Join(' ', _words)}");
}
