using Wumple.Desktop.Platform;
using Wumple.Workbench;

const string Usage = $"""
    play [--data DIR] [--seed N] [--size WxH] [--dev] [--farm NAME] SCRIPT      - reads standard input
    {Script.Commands}
        farms: {Farms.Names}
    shots [--only SERIES] [--size WxH] DIR                        every screen, model and clip
    pace [--seed N] [--minutes N] [--log]                         when a good player reaches what
    """;

try
{
    var arguments = new Arguments(args.Skip(1));
    return args.FirstOrDefault() switch
    {
        "play" => PlayCommand.Run(arguments),
        "shots" => ShotsCommand.Run(arguments),
        "pace" => PaceCommand.Run(arguments),
        _ => throw new PlayException(Usage),
    };
}
catch (Exception failure)
{
    Console.Error.WriteLine(failure is PlayException or PlatformException ? failure.Message : failure.ToString());
    return 1;
}
