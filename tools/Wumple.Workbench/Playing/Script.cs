/*
 * Reads commands a line at a time and acts them out through the game's player, until the lines run
 * out or the game has quit. Each line is split into words, and their number and the first of them
 * choose the action. The screenshots and the recorder are made when first asked for and kept until
 * Dispose, which is what writes the recording to disk.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Wumple.Desktop;
using Wumple.Engine.Input;

namespace Wumple.Workbench;

/// <summary>Plays a script, one command a line. Its points count from the top left, as in a screenshot.</summary>
public sealed partial class Script(GameRun game, TextWriter output) : IDisposable
{
    public const string Commands = """
            wait SECONDS      click "TEXT"      click X Y        drag X Y X Y     turn X Y X Y
            point X Y         wheel NOTCHES     type "TEXT"      key NAME         texts
            shot FILE.png     record FILE.wav   guides           close
        """;

    private Screenshots? _screenshots;
    private Recorder? _recorder;

    public void Play(TextReader lines)
    {
        while (!game.World.HasQuit && lines.ReadLine() is { } line)
        {
            // A blank line has no words and does nothing.
            if (!line.TrimStart().StartsWith('#'))
                Run([.. Words().Matches(line).Select(word => word.Groups["word"].Value)]);
        }
    }

    public void Dispose()
    {
        _recorder?.Save();
        _screenshots?.Dispose();
    }

    /// <summary>
    /// Quotes are tried first, so click "Egg Shop" gives two words. A quote that is not closed
    /// falls to the second choice and stays part of its word.
    /// </summary>
    [GeneratedRegex(
        """
            "(?<word>[^"]*)"|(?<word>\S+)
            """
    )]
    private static partial Regex Words();

    /// <summary>
    /// The invariant culture reads 0.5 alike on machines that write a decimal comma.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new PlayException($"'{text}' is not a number.");

    /// <summary>
    /// The player counts upwards from the bottom: on a screen 900 high, a y of 100 becomes 800.
    /// </summary>
    private Vector2 Point(string x, string y) => new(Number(x), game.World.ScreenSize.Y - Number(y));

    private void Run(string[] words)
    {
        var player = game.Player;
        // The match only chooses an action, and numbers are read once it runs. A key name that
        // does not parse falls through to the unknown command.
        Action command = words switch
        {
            [] => () => { },
            ["wait", var seconds] => () => game.Run(Number(seconds)),
            ["click", var target] => () => player.Click(target),
            ["click", var x, var y] => () => player.Click(Point(x, y)),
            ["drag", var x, var y, var toX, var toY] => () => player.Drag(Point(x, y), Point(toX, toY)),
            ["turn", var x, var y, var toX, var toY] => () =>
                player.Drag(Point(x, y), Point(toX, toY), MouseButton.Right),
            ["point", var x, var y] => () => player.MoveTo(Point(x, y)),
            ["wheel", var notches] => () => player.Wheel((int)Number(notches)),
            ["type", var text] => () => player.Type(text),
            ["key", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key) => () => player.Hit(key),
            ["texts"] => () =>
                output.WriteLine(string.Join('\n', player.Texts().Select(text => text.Replace('\n', ' ')))),
            ["shot", var path] => () => (_screenshots ??= new()).Save(path),
            ["record", var path] => () =>
                _recorder ??= new SceneObject("Recorder").Spawn().Add(new Recorder(path, output)),
            ["guides"] => () => new SceneObject("Path Guides").Spawn().Add(new PathGuides()),
            ["close"] => game.World.QuitNow,
            _ => throw new PlayException($"Unknown command: {string.Join(' ', words)}"),
        };
        command();
    }
}
