/*
 * Plays one script against one run of the game: the arguments become the run's options, the
 * script's lines drive its player, and the world's exit code becomes the command's own.
 */
namespace Wumple.Workbench;

public static class PlayCommand
{
    public static int Run(Arguments arguments)
    {
        var options = new RunOptions
        {
            DataFolder = arguments.Value("--data"),
            Farm = arguments.Value("--farm") is { } farm ? Farms.Named(farm) : null,
            Seed = arguments.Number("--seed", fallback: 1),
            Developer = arguments.Flag("--dev"),
            ScreenSize = arguments.Size(),
            FrameTime = arguments.Seconds("--frame", GameRun.SmoothFrame),
        };
        var path = arguments.Operand("a script");

        using var lines = path == "-" ? Console.In : File.OpenText(path);
        // Disposal goes in reverse, so the script saves its recording while the game still stands.
        using var game = new GameRun(options);
        using var script = new Script(game, Console.Out);
        script.Play(lines);
        Console.Error.Write(game.Errors);
        return game.World.ExitCode;
    }
}
