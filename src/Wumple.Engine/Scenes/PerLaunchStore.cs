namespace Wumple.Engine.Scenes;

/// <summary>One object per type, found by an array index because the game asks thousands of times a frame.</summary>
internal sealed class PerLaunchStore : IDisposable
{
    private static int _typeCount;

    private object?[] _values = [];

    public T? Get<T>()
        where T : class => Index<T>.Value < _values.Length ? (T?)_values[Index<T>.Value] : null;

    public T Set<T>(T value)
        where T : class
    {
        if (Index<T>.Value >= _values.Length)
            Array.Resize(ref _values, Index<T>.Value * 2 + 16);
        _values[Index<T>.Value] = value;
        return value;
    }

    public void Dispose()
    {
        foreach (var value in _values.OfType<IDisposable>().ToArray())
            value.Dispose();
    }

    private static class Index<T>
    {
        public static readonly int Value = Interlocked.Increment(ref _typeCount) - 1;
    }
}
