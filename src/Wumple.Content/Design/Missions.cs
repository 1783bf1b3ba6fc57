/*
 * Lays out the whole mission list by running one MissionList through five steps, one for each
 * tier. Each step is a chain of calls in which First opens a new line of missions and Then ties a
 * mission to the one added just before it. The list gives out IDs by its running count, so they
 * carry on from tier to tier: 0 to 12, 13 to 25, 26 to 38, 39 to 51, and 52 to 56 for the legends.
 * Story hands the result to the MissionsHandler before it creates the mission saves.
 */
using static Wumple.Content.Design.Goals;

namespace Wumple.Content.Design;

/// <summary>
/// Every mission, in chains: turning one in brings up the next of its chain. Saves know a mission by its position, so
/// the order is fixed.
/// </summary>
public static class Missions
{
    /// <summary>
    /// Counts the ordinary tiers, 0 to 3, and leaves out the legendary one. Story adds 1 to make
    /// room for that as well, so a new ordinary tier needs this raised along with a step of its own
    /// in All.
    /// </summary>
    public const int Tiers = 4;

    public static List<Mission> All()
    {
        var missions = new MissionList();
        // InTier sets the tier and hands back the same list, so each step appends to what the last
        // one left. Swapping two steps would renumber their missions.
        AddSmallholding(missions.InTier(0));
        AddHomestead(missions.InTier(1));
        AddRanch(missions.InTier(2));
        AddEstate(missions.InTier(3));
        // Comes last so that the legends take the IDs after the ordinary missions and stay out of
        // the count taken for the estate's final mission. Each of them is a First, so none waits
        // for another.
        AddLegends(missions.InTier(Mission.LegendaryTier));
        return missions.All;
    }

    /// <summary>
    /// A tier has to open with First, as a Then there would hang its mission on the last one of the
    /// tier before. Here "Good company" gets ID 0 and starts unlocked, "A proper flock" gets ID 1
    /// with UnlockID 0, and "Open for business", at ID 3, starts a new chain.
    /// </summary>
    private static void AddSmallholding(MissionList missions) =>
        missions
            .First("Good company: keep 2 bokkos", Bokkos(2), Cash(150))
            .Then("A proper flock: keep 4 bokkos", Bokkos(4), Unlock("Sandpit"))
            .Then("Lucky seven: keep 7 bokkos", Bokkos(7), Unlock("Lily Pond"))
            .First("Open for business: sell 10 eggs", EggsSold(10), Cash(150))
            .Then("Regular customers: sell 75 eggs", EggsSold(75), Unlock("Hay Bales"))
            .Then("Market day: sell 250 eggs", EggsSold(250), Cash(600))
            .First("Green fingers: plant a Flower Bed", Built("Flower Bed"), Unlock("Berry Bush"))
            .Then("Snack time: plant a Berry Bush", Built("Berry Bush"), Cash(300))
            .Then("An apple a day: plant an Apple Tree", Built("Apple Tree"), Unlock("Pine Tree"))
            .First(
                "Sit and soak: have a Wooden Perch and a Bird Bath",
                OneOfEach("Wooden Perch", "Bird Bath"),
                Cash(350)
            )
            .Then("Chirpy: reach 30 happiness", Happiness(30), Cash(300))
            .First("Guest room: have 5 beds to spare", Spare(Building.GiveType.Space, 5), Cash(300))
            .Then("Greener pastures: expand the farm", FarmLevel(1), Cash(750));

    /// <summary>
    /// Some goals ask for what an earlier reward unlocks. "Party time" needs the Juke Box from the
    /// mission before it and the Fun Park from "A full dozen", which is in another chain, so moving
    /// either reward affects it.
    /// </summary>
    private static void AddHomestead(MissionList missions) =>
        missions
            .First("A full dozen: keep 12 bokkos", Bokkos(12), Unlock("Fun Park"))
            .Then("Quite a crowd: keep 24 bokkos", Bokkos(24), Unlock("Stone Fountain"))
            .First("Something special: hatch a rare bokko", Rare(1), Unlock("Sunflower Patch"))
            .Then("Pick and mix: keep 4 rare bokkos", Rare(4), Unlock("Juke Box"))
            .Then("Party time: have a Juke Box and a Fun Park", OneOfEach("Juke Box", "Fun Park"), Cash(4_000))
            .First("By the crate: sell 1,000 eggs", EggsSold(1_000), Cash(1_500))
            .Then("By the cartload: sell 3,500 eggs", EggsSold(3_500), Unlock("Pumpkin Patch"))
            .First("Moving up: build a Cottage Coop", Built("Cottage Coop"), Cash(1_000))
            .Then("Top of the range: fully upgrade a building", FullyUpgraded(1), Unlock("Scarecrow"))
            .Then("A full larder: have 20 food to spare", Spare(Building.GiveType.Food, 20), Cash(2_000))
            .First("Who is afraid of the dark? Put up 2 Lamp Posts", Built("Lamp Post", 2), Cash(1_000))
            .Then("Sunny side up: reach 55 happiness", Happiness(55), Cash(3_000))
            .Then("Over the hedge: expand the farm a second time", FarmLevel(2), Cash(8_000));

    /// <summary>
    /// "Making a splash" and "Games night" each ask for a building that the mission just before
    /// them unlocks, so these pairs must keep their order.
    /// </summary>
    private static void AddRanch(MissionList missions) =>
        missions
            .First("Hard to count: keep 50 bokkos", Bokkos(50), Unlock("Diving Pool"))
            .Then("Making a splash: build a Diving Pool", Built("Diving Pool"), Cash(60_000))
            .Then("Standing room only: keep 90 bokkos", Bokkos(90), Unlock("Spooky Lantern"))
            .First("Struck gold: hatch a golden bokko", Golden(1), Unlock("Wishing Well"))
            .Then("Nest egg: keep 3 golden bokkos", Golden(3), Cash(400_000))
            .First("By the lorryload: sell 12,000 eggs", EggsSold(12_000), Unlock("Blossom Tree"))
            .Then("By the trainload: sell 50,000 eggs", EggsSold(50_000), Cash(250_000))
            .First("Air mail: build a Drone Station", Built("Drone Station"), Unlock("Chess Table"))
            .Then(
                "Games night: have a Chess Table and an Arcade Cabinet",
                OneOfEach("Chess Table", "Arcade Cabinet"),
                Cash(50_000)
            )
            .Then("Nothing but the best: fully upgrade 12 buildings", FullyUpgraded(12), Cash(30_000))
            .First("A rainy-day fund: have 80 water to spare", Spare(Building.GiveType.Water, 80), Cash(10_000))
            .Then("Over the moon: reach 90 happiness", Happiness(90), Cash(25_000))
            .Then("As far as the eye can see: expand the farm a third time", FarmLevel(3), Cash(500_000));

    /// <summary>
    /// "Water park" draws on three tiers: the Stone Fountain is a homestead reward, the Diving Pool
    /// a ranch one, and the Rocky Waterfall comes from the mission before. The last goal reads the
    /// list's count while the chain is still being built. C# runs the calls ahead of it before its
    /// arguments, so 51 missions are in by then and the count equals this mission's own ID. A
    /// mission added after it would not be counted.
    /// </summary>
    private static void AddEstate(MissionList missions) =>
        missions
            .First("A sea of feathers: keep 135 bokkos", Bokkos(135), Unlock("Winners Podium"))
            .Then("Bokko nation: keep 160 bokkos", Bokkos(160), Cash(2_000_000))
            .First("Every colour: keep 28 rare bokkos", Rare(28), Unlock("Lucky Arch"))
            .Then("Gold rush: keep 8 golden bokkos", Golden(8), Cash(3_000_000))
            .First("By the shipload: sell 160,000 eggs", EggsSold(160_000), Cash(1_000_000))
            .Then("Egg empire: sell 250,000 eggs", EggsSold(250_000), Cash(3_000_000))
            .First("The daily grind: build a Windmill", Built("Windmill"), Unlock("Rocky Waterfall"))
            .Then(
                "Water park: have a pool, a fountain and a waterfall",
                OneOfEach("Diving Pool", "Stone Fountain", "Rocky Waterfall"),
                Cash(1_000_000)
            )
            .Then("Spick and span: fully upgrade 30 buildings", FullyUpgraded(30), Cash(1_000_000))
            .First("Plenty: have 250 beds, food and water to spare in all", SpareInAll(250), Cash(500_000))
            .Then(
                "Paradise: reach 100 happiness with 150 bokkos",
                Happiness(100),
                Unlock("Bokko Statue"),
                also: Bokkos(150)
            )
            .Then("Set in stone: build a Bokko Statue", Built("Bokko Statue"), Cash(2_000_000))
            .Then(
                "Farmer of the year: finish every other mission",
                FinishedBefore(missions.All.Count),
                Cash(10_000_000)
            );

    /// <summary>These lie dormant for as long as their bokkos are not to be had.</summary>
    private static void AddLegends(MissionList missions) =>
        missions
            .First("A distant buzz", Built("Flower Bed", 10), Legend(0, "Busy Bee"))
            .First("A whiff of magic", Built("Wishing Well"), Legend(1, "Spellbound"))
            .First("A royal rumour", Happiness(100), Legend(2, "By Appointment"))
            .First("A rustle in the patch", Built("Pumpkin Patch", 3), Legend(3, "Night Shift"))
            .First("A wisp of smoke", Golden(8), Legend(4, "Good Fortune"));
}
