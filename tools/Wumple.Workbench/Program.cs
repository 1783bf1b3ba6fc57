/*
 * Takes the first word as the name of a command, hands the rest to it, and returns its result as
 * the exit code. Failures from reading the arguments or from the command end in the one catch
 * below, which prints to the error stream and returns 1.
 */
using Wumple.Desktop.Platform;
using Wumple.Workbench;

// Also the message for an unknown command. Being a constant, it can only take in other constant
// strings.
const string Usage = $"""
    play [--data DIR] [--seed N] [--size WxH] [--dev] [--farm NAME] [--frame S] SCRIPT   - reads standard input
    {Script.Commands}
        farms: {Farms.Names}
    shots [--only SERIES] [--size WxH] DIR                        every screen, model and clip
    pace [--seed N] [--minutes N] [--log]                         when a good player reaches what
    soak [--seed N] [--seeds N] [--minutes N] [--threads N] [--frame S] [--events]      random play, looking for faults
        --frame: seconds a frame, such as 0.2 or 1/240; --events: the developer's panel starts every event in turn
    bench [--draw]                                                speed and memory on the full farm
    bench --trips [--draw]                                        only the memory over trips to the menu and back
    bench --crowd                                                 only the frame's speed, and its cost of the crowd
    bench --drawing                                               only the drawn frame: its calls, replay and memory
    bench --launch [--runs N] [--game PATH]                       launch to the title, against an empty window
    life [--farm NAME] [--seed N] [--minutes N] [--log]           what the bokkos do when left alone
    icons DIR                                                     the program's icons for Windows and macOS
    saves [--kills N] [--mutations N] [--seed N] [--threads N] [--small-disk DIR]     saves under duress
    """;

// Looks at each word, so "play --help" prints the usage too and plays nothing.
if (args.Any(word => word is "--help" or "-h"))
{
    Console.WriteLine(Usage);
    return 0;
}

try
{
    var arguments = new Arguments(args.Skip(1));
    // With no words at all the name is null, which ends in the last arm: the usage, and an exit
    // code of 1.
    return args.FirstOrDefault() switch
    {
        "play" => PlayCommand.Run(arguments),
        "shots" => ShotsCommand.Run(arguments),
        "pace" => PaceCommand.Run(arguments),
        "soak" => SoakCommand.Run(arguments),
        "bench" => BenchCommand.Run(arguments),
        "life" => LifeCommand.Run(arguments),
        "saves" => SavesCommand.Run(arguments),
        "icons" => IconsCommand.Run(arguments),
        _ => throw new PlayException(Usage),
    };
}
catch (Exception failure)
{
    // The workbench's own and the platform's exceptions are shown by message alone; others keep
    // their stack trace for tracking down.
    Console.Error.WriteLine(failure is PlayException or PlatformException ? failure.Message : failure.ToString());
    return 1;
}
