/*
 * Checks that the debug log's label stays bounded while messages pour in and still shows the
 * newest one. The constructor spawns a DebugText with a plain label and steps a frame; each test
 * then writes through Log.Info and steps again before it reads a label back. Lines splits the
 * first label's text at line feeds, so that counts and the first and last entries can be compared.
 */
using Wumple.Content.Screens;
using Wumple.Engine.UI;
using Wumple.Game.Interface;

namespace Wumple.Tests.Game.Interface;

public sealed class DebugTextTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly DebugText _log;

    public DebugTextTests()
    {
        _log = _world.Spawn(new DebugText { text = _world.Spawn(new TextLabel()) });
        _world.Step();
    }

    private string[] Lines => _log.text.Text.Split('\n');

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_label_keeps_the_latest_lines_of_a_log_that_goes_on_and_on()
    {
        for (var frame = 0; frame < 50; frame++)
        {
            for (var message = 0; message < 40; message++)
                Log.Info($"message {frame * 40 + message}");
            _world.Step();
        }

        Assert.Equal(DebugText.MostLines, Lines.Length);
        // 50 frames of 40 messages make 2000, numbered 0 to 1999, so the first one kept is 2000
        // less the limit.
        Assert.Equal($"message {50 * 40 - DebugText.MostLines}", Lines[0]);
        Assert.Equal("message 1999", Lines[^1]);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(DebugText.MostLines * 3, 1)]
    [InlineData(1, 100_000)]
    public void A_message_of_any_length_leaves_no_more_than_the_latest_lines_each_cut_short(int lines, int width)
    {
        var line = new string('x', width);
        Log.Info(string.Join("\r\n", Enumerable.Repeat(line, lines)) + "\nlast");
        _world.Step();

        // The added "last" makes one line more than the argument: 1 gives 2, while three times the
        // limit is cut down to the limit.
        Assert.Equal(Math.Min(lines + 1, DebugText.MostLines), Lines.Length);
        Assert.Equal("last", Lines[^1]);
        Assert.All(Lines, shown => Assert.InRange(shown.Length, 1, DebugText.LongestLine + 1));
    }

    [Fact]
    public void The_label_shows_the_latest_message_however_long_the_lines_before_it()
    {
        // A long log scrolls in a tall label, which lays out only the start of a text past its most.
        var label = Ui.Note("Log").Size(2000f, 100_000f);
        label.Wrap = true;
        Ui.Screen("Log").Holding(label).SceneObject.Spawn();
        _world.Spawn(new DebugText { text = label });
        _world.Step();

        for (var message = 0; message < DebugText.MostLines; message++)
            Log.Info($"message {message} {new string('x', 100)}");
        Log.Info("latest");
        _world.Step();

        // Being in the text is not enough: the message must be among the lines that the label
        // really laid out.
        var laidOut = label.Layout.Lines.ToArray().Select(line => label.Text.Substring(line.Start, line.Length));
        Assert.Contains("latest", laidOut);
    }
}
