using Wumple.Game.Core;

namespace Wumple.Tests.Game.Core;

/// <summary>Just enough of a catalogue and a tutorial to hold a farm.</summary>
internal static class SmallTables
{
    public const string Objects = """
        ID,Name,Description,Cost,MaxLevel,Category,Tab,Gives,Requires
        0,Normal Egg,Plain; but good,50,0,1,,,6_1/1_2
        1,Rare Egg,,500,0,1,,,
        2,Golden Egg,,lots,0,1,,,
        3,Starter Coop,,100,3,3,0, 6_4/5_30/nothing ,

        4,Cottage Coop,,400,3,3,0,6_8/5_60,
        5,Grand Coop,,900,3,3,0,6_12/5_90,
        6,Trough Feeder,,60,3,3,0,1_10,
        7,Nest Incubator,,80,1,2,0,4_1.5,
        8,Bird Bath,,30,1,2,2,3_2,

        """;

    public static TestWorld World(
        string objects = Objects,
        string alerts = "",
        string tutorial = "header\n0,Hi,Hello,2,_1,_1,_1,"
    ) =>
        new(settings =>
            settings with
            {
                TextResources = name =>
                    name switch
                    {
                        WumpleObjectDataParser.Table => objects,
                        WumpleAlertParser.Table => alerts,
                        _ => tutorial,
                    },
            }
        );
}
