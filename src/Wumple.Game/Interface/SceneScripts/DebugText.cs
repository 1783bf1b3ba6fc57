namespace Wumple.Game.Interface;

/// <summary>Shows the latest lines of the log on a label, as many of them as a label lays out.</summary>
public sealed class DebugText : Component
{
    /// <summary>The label keeps this many of the latest lines, and forgets older ones.</summary>
    public const int MostLines = 300;

    /// <summary>A longer line is cut short, so that one message cannot fill the label by itself.</summary>
    public const int LongestLine = 400;

    public TextLabel text = null!;

    private readonly Queue<string> _lines = new();
    private bool _changed;

    protected override void OnStart() => Log.MessageLogged += Append;

    protected override void OnDestroy() => Log.MessageLogged -= Append;

    /// <summary>Many messages in one frame make one new text.</summary>
    protected override void OnLateFrame()
    {
        if (!_changed)
            return;

        text.Text = Latest();
        _changed = false;
    }

    /// <summary>The newest lines, as many as a label lays out: a label leaves out the end of a longer text.</summary>
    private string Latest()
    {
        var lines = _lines.ToArray();
        var first = lines.Length;
        for (var length = 0; first > 0 && (length += lines[first - 1].Length + 1) <= TextLayout.MostLaidOut + 1; )
            first--;
        return string.Join('\n', lines, first, lines.Length - first);
    }

    private void Append(string message, string stackTrace)
    {
        Add(message);
        if (stackTrace.Length > 0)
            Add(stackTrace);
        while (_lines.Count > MostLines)
            _lines.Dequeue();
        _changed = true;
    }

    private void Add(string block)
    {
        foreach (var line in block.Split('\n'))
        {
            var bare = line.TrimEnd('\r');
            _lines.Enqueue(bare.Length > LongestLine ? string.Concat(bare.AsSpan(0, LongestLine), "…") : bare);
        }
    }
}
