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
