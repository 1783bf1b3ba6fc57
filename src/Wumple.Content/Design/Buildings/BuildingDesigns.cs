using static Wumple.Game.Navigation.AIInteractionEnum;

namespace Wumple.Content.Design;

/// <summary>What opens each building, how it grows and what bokkos do there. The rest need nothing but their row.</summary>
internal static class BuildingDesigns
{
    private static readonly BuildingDesign Plain = new();

    private static readonly Dictionary<string, BuildingDesign> ByName = new()
    {
        ["Starter Coop"] = new()
        {
            Activity = Coop,
            UpgradeCost = 250,
            Growth = [2, 40],
        },
        ["Cottage Coop"] = new()
        {
            Activity = Coop,
            FarmLevel = 1,
            UpgradeCost = 2_000,
            Growth = [4, 120],
        },
        ["Grand Coop"] = new()
        {
            Activity = Coop,
            FarmLevel = 2,
            UpgradeCost = 24_000,
            Growth = [8, 400],
        },
        ["Trough Feeder"] = new()
        {
            Activity = Food,
            UpgradeCost = 90,
            Growth = [4],
            Unit = (40f, 2),
        },
        ["Barrel Feeder"] = new()
        {
            Activity = Food,
            FarmLevel = 1,
            UpgradeCost = 900,
            Growth = [10],
            Unit = (20f, 5),
        },
        ["Silo Feeder"] = new()
        {
            Activity = Food,
            FarmLevel = 2,
            UpgradeCost = 10_000,
            Growth = [30],
            Unit = (10f, 12),
        },
        ["Dish Drinker"] = new()
        {
            Activity = Drink,
            UpgradeCost = 90,
            Growth = [4],
            Unit = (45f, 2),
        },
        ["Pump Drinker"] = new()
        {
            Activity = Drink,
            FarmLevel = 1,
            UpgradeCost = 900,
            Growth = [10],
            Unit = (22f, 5),
        },
        ["Tower Drinker"] = new()
        {
            Activity = Drink,
            FarmLevel = 2,
            UpgradeCost = 10_000,
            Growth = [30],
            Unit = (11f, 12),
        },
        ["Nest Incubator"] = new() { UpgradeCost = 100, SpeedGrowth = 0.25f },
        ["Dome Incubator"] = new()
        {
            FarmLevel = 2,
            UpgradeCost = 2_000,
            SpeedGrowth = 1f,
        },
        ["Egg Polisher"] = new()
        {
            FarmLevel = 1,
            UpgradeCost = 3_000,
            Growth = [3],
        },
        ["Windmill"] = new()
        {
            FarmLevel = 2,
            UpgradeCost = 35_000,
            Growth = [15],
        },
        ["Wooden Perch"] = new()
        {
            Activity = AIInteractionEnum.Perch,
            Bios =
            [
                "likes to sit up high and judge everyone.",
                "can balance on one leg for nearly four seconds.",
                "believes that sitting is a sport.",
            ],
        },
        ["Climbing Frame"] = new()
        {
            Activity = AIInteractionEnum.Perch,
            Bios =
            [
                "climbs first and wonders how to get down later.",
                "dreams of being a weathervane.",
                "has been to the top and says the view is mostly grass.",
            ],
        },
        ["Fun Park"] = new()
        {
            Activity = Park,
            Bios =
            [
                "goes down the slide beak first.",
                "wants just one more go on the swing.",
                "thinks that swinging counts as flying.",
            ],
        },
        ["Juke Box"] = new()
        {
            Activity = AIInteractionEnum.JukeBox,
            FarmLevel = 1,
            Bios =
            [
                "dances as if nobody is watching. Everybody is.",
                "knows the words to every song. They are all 'bok'.",
                "has two left feet and uses both.",
            ],
        },
        ["Arcade Cabinet"] = new()
        {
            Activity = AIInteractionEnum.ArcadeCabinet,
            FarmLevel = 2,
            Bios =
            [
                "plays video games by pecking very hard.",
                "is saving up for one more life.",
                "blames the joystick.",
            ],
        },
        ["Chess Table"] = new()
        {
            Activity = AIInteractionEnum.Chess,
            Bios =
            [
                "always thinks one move ahead, and it is lunch.",
                "once beat a pigeon at chess.",
                "calls the knight 'the horsey'.",
            ],
        },
        ["Sandpit"] = new()
        {
            Activity = Sandpit,
            Bios =
            [
                "has sand in every feather and no regrets.",
                "is digging to the other side of the farm.",
                "builds castles and then sits on them.",
            ],
        },
        ["Lily Pond"] = new()
        {
            Activity = Pond,
            FarmLevel = 1,
            Bios =
            [
                "is fairly sure about being a duck.",
                "is best friends with a frog.",
                "paddles in circles to think.",
            ],
        },
        ["Diving Pool"] = new()
        {
            Activity = Pool,
            FarmLevel = 2,
            Bios = ["has perfected the belly flop.", "scores every dive a ten.", "only came for the splash."],
        },
        ["Stone Fountain"] = new()
        {
            Activity = Fountain,
            FarmLevel = 2,
            Bios =
            [
                "could watch water go up and down all day.",
                "prefers drinks that sparkle.",
                "has expensive taste in puddles.",
            ],
        },
        ["Rocky Waterfall"] = new()
        {
            Activity = Waterfall,
            FarmLevel = 3,
            Bios =
            [
                "sings in the shower.",
                "finds inner peace in being rained on.",
                "keeps looking for the waterfall's tap.",
            ],
        },
        ["Wishing Well"] = new() { FarmLevel = 3 },
        ["Bird Bath"] = new()
        {
            Activity = Bath,
            Bios =
            [
                "takes three baths a day.",
                "never forgets to wash behind the wattle.",
                "would like more bubbles, please.",
            ],
        },
        ["Berry Bush"] = new()
        {
            Activity = BerryBush,
            Bios =
            [
                "denies eating the berries, with a purple beak.",
                "picks one berry for the basket and five for luck.",
                "is mostly jam by now.",
            ],
        },
        ["Pine Tree"] = new() { FarmLevel = 1 },
        ["Lamp Post"] = new() { FarmLevel = 1 },
        ["Bokko Statue"] = new() { FarmLevel = 3 },
        ["Pumpkin Patch"] = new()
        {
            Activity = PumpkinPatch,
            Bios =
            [
                "is trying to hatch a pumpkin.",
                "thinks that everything should be orange.",
                "tells the pumpkins bedtime stories.",
            ],
        },
    };

    public static BuildingDesign Of(string name) => ByName.GetValueOrDefault(name, Plain);
}
