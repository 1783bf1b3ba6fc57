/*
 * Checks that a farm saved in the older XML layout can be taken over by the game. OldAcre builds
 * such a file as text from the small record helpers, the tests put it in the data folder and
 * answer the menu's offer, and AssertIsOldAcre then compares the loaded farm with fixed numbers.
 * Those numbers repeat what the builders write, so a change to one side needs the same change on
 * the other. A second test feeds in a file that breaks off midway and checks that it stays on disk
 * as it was.
 */
using Wumple.Content.Design;
using Wumple.Engine.Storage;
using Wumple.Game.Core;
using Wumple.Game.Progression;
using Wumple.Game.Simulation;

namespace Wumple.Tests.Scenarios;

public sealed class OlderFarmScenarios
{
    private const string FileName = "SaveData.xml";

    [Theory]
    [InlineData("Convert")]
    [InlineData("Not Now")]
    public void An_older_farm_comes_to_life_with_its_legends_and_stays_so(string answer)
    {
        // The game has to run once first, because the file's place and date come from its data
        // folder and clock. The relaunch below is what lets the menu find the file.
        using var game = new TestGame();
        File.WriteAllText(Path.Combine(game.DataFolder, FileName), OldAcre(game.Clock.LocalDate));
        // Legends are kept in the preferences and not in the old file. Gourdon gets 0 and the
        // others 1, so he must be missing from the four names that AssertIsOldAcre expects.
        foreach (var legend in Legends.All())
            Preferences.SetInt(legend.UnlockString, legend.Name == "Gourdon" ? 0 : 1);
        game.Relaunch();

        game.Player.Click(answer);
        // Convert writes slot 1 and removes the old file straight away. Not Now leaves the old
        // file where it is and slot 1 empty, and the menu goes on showing the old save.
        Assert.Equal(answer == "Convert", File.Exists(SaveFolder.PathOf(1)));
        Assert.Equal(answer != "Convert", File.Exists(Path.Combine(game.DataFolder, FileName)));
        Assert.True(game.Player.Sees(answer == "Convert" ? "Old Acre" : "OLD SAVE"));

        // Opening the farm converts it if that has not happened yet, so from here on both answers
        // must lead to the same state.
        game.OpenFarm();
        Assert.False(File.Exists(Path.Combine(game.DataFolder, FileName)));
        AssertIsOldAcre();
        // Seven is the three bokkos of the file plus the four unlocked legends. The ten seconds
        // after it give them time to walk before their positions are held against the land's
        // bounds.
        game.RunUntil(() => AIManager.activeOnFarm.Count == 7);
        game.Run(10f);
        var land = GameController.Current.farmBoundsHandler.CurrentFarmBounds;
        Assert.All(AIManager.activeOnFarm, bokko => Assert.True(land.Contains(bokko.Transform.Position)));

        // The old file is gone by now, so this second load can only succeed from what the
        // conversion saved.
        game.Relaunch();
        game.OpenFarm();
        AssertIsOldAcre();
    }

    [Fact]
    public void An_older_file_that_cannot_be_read_is_kept_and_the_menu_works_on()
    {
        // Three elements are opened and none is closed, and the cash is a word instead of a
        // number.
        const string Broken = "<UserData><iUser><currentCashData>lots";
        // Prepare lays the file down as part of starting the game, so the offer is there without a
        // relaunch.
        using var game = new TestGame(
            new() { Prepare = folder => File.WriteAllText(Path.Combine(folder, FileName), Broken) }
        );

        game.Player.Click("Convert");
        Assert.True(game.Player.Sees(WumpleSaveLoader.CouldNotLoad));

        // Another slot must still open after the failure, and doing so must not touch the
        // unreadable file.
        game.OpenFarm(2);
        Assert.Equal(Broken, File.ReadAllText(Path.Combine(game.DataFolder, FileName)));
    }

    private static void AssertIsOldAcre()
    {
        var farm = GameController.Current;
        // The file records a tutorial section that stopped at step 2, yet the converted farm must
        // count its tutorial as complete.
        Assert.True(WumpleTutorialManager.Current.tutorialComplete);
        Assert.Equal(
            (777, 1, 40, 8),
            (farm.CurrentCash, farm.farmBoundsHandler.CurrentFarmLevel, farm.TotalEggsSold, farm.CNY_HatsCollected)
        );
        Assert.True(farm.missionsHandler.AllMissions[0].Completed);

        // Slot 3 must be missing: its Moon Rocket is dropped although it carries definition 9, the
        // same number as the Dish Drinker that survives in slot 6. The record with ID -1 stands
        // for no building.
        Assert.Equal([0, 2, 5, 6], farm.inScene.Select(building => building.thisBuilding.ID).Order());
        Assert.Equal(2, farm.Buildings[2]!.CurrLevel);
        Assert.Equal(3, farm.Buildings[2]!.Gives[0].UsedAmount);
        // The file says 17 eggs, but the farm has been running since it was loaded and more may
        // have been laid, hence a range. The space above stays at exactly 3, one for each bokko of
        // the coop.
        Assert.InRange(farm.Buildings[2]!.Gives[1].UsedAmount, 17, 30);
        Assert.Equal(2, farm.Buildings[5]!.Multiplier.MultiAmount);
        Assert.Equal(
            Chicken.ChickenRarity.Golden,
            Assert.Single(farm.chickenHandler.IncubatingEggs, egg => egg is { IsActive: true })!.EggRarity
        );

        // Each bokko keeps the slot given by its ID, not its place in the file, where slot 7 comes
        // before slot 1.
        Assert.Equal(
            ["Dot", "Pip", "Sunny"],
            ((int[])[1, 7, 60]).Select(slot => farm.chickenHandler.Chickens[slot].Name)
        );
        Assert.Equal(
            ["Brummlet", "Ember", "Henrietta the Great", "Hocus Peckus"],
            AIManager.activeLegendary.Select(legend => legend.myBokko.bokkoBio!.chickenName).Order()
        );
        Assert.Equal(
            (20, 1f, 0),
            (
                farm.LegendaryHappinessCapEffect,
                farm.LegendaryEggLaySpeedCapEffect,
                farm.LegendaryOfflineEarningCapEffect
            )
        );
    }

    /// <summary>
    /// The caller passes the game clock's own date, so hardly any time away has to be made up for
    /// and the numbers stay predictable. ToBinary packs the date and its kind into one whole
    /// number.
    /// </summary>
    private static string OldAcre(DateTime savedAt) =>
        $"""
            <UserData><iUser>
              <buildingsData>
                {Building(0, definition: 6, "Trough Feeder 1", level: 1, x: -4, z: 8, Give("Food", 5))}
                <BuildingSave><ID>-1</ID></BuildingSave>
                {Building(
                2,
                definition: 3,
                "Starter Coop 1",
                level: 2,
                x: 0,
                z: 10,
                Give("Space", 3) + Give("EggStorage", 17)
            )}
                {Building(3, definition: 9, "Moon Rocket", level: 1, x: 4, z: 14, "")}
                {Building(5, definition: 12, "Nest Incubator 1", level: 1, x: 4, z: 7, "", speedSteps: 2)}
                {Building(6, definition: 9, "Dish Drinker 1", level: 1, x: -4, z: 5, Give("Water", 6))}
              </buildingsData>
              <incubatingEggs>
                <Egg>
                  <IsActive>true</IsActive><EggID>3</EggID><IncubatorID>5</IncubatorID><EggRarity>Golden</EggRarity>
                  <BaseHatchTime>600</BaseHatchTime><CalculatedHatchTime>600</CalculatedHatchTime>
                  <HatchCountdown>400</HatchCountdown><SavedHatchTime>400</SavedHatchTime>
                </Egg>
              </incubatingEggs>
              <chickenData>
                <ChickenSave><ID>-1</ID></ChickenSave>
                {Bokko(7, "Pip", "Rare", inCoop: true)}
                {Bokko(1, "Dot", "Normal", inCoop: false)}
                {Bokko(60, "Sunny", "Golden", inCoop: false)}
              </chickenData>
              <currentCashData>777</currentCashData><farmBoundsLevel>1</farmBoundsLevel>
              <tutorialSections><SectionStorage><completedSection>false</completedSection><reachedStep>2</reachedStep></SectionStorage></tutorialSections>
              <avaliableNamesArray><string>Pip</string><string /></avaliableNamesArray>
              <farmName>Old Acre</farmName><timeOfSave>{savedAt.ToBinary()}</timeOfSave><totalEggsSold>40</totalEggsSold>
              <missionSaves>{MissionRecords()}</missionSaves>
              <totalDays>6</totalDays><completedMissions>1</completedMissions><HatsCollected>8</HatsCollected>
            </iUser></UserData>
            """;

    /// <summary>
    /// Slot, definition and name are passed separately, so a record can pair a known definition
    /// with an unknown name, as the Moon Rocket does.
    /// </summary>
    private static string Building(
        int slot,
        int definition,
        string name,
        int level,
        int x,
        int z,
        string gives,
        int speedSteps = 0
    ) =>
        $"""
            <BuildingSave>
              <BaseBuildingID>{definition}</BaseBuildingID><ID>{slot}</ID><Name>{name}</Name><Level>{level}</Level>
              <MultiAmount>{speedSteps}</MultiAmount><Gives>{gives}</Gives>
              <Position><x>{x}</x><y>0</y><z>{z}</z></Position><Rotation><x>0</x><y>180</y><z>0</z></Rotation>
            </BuildingSave>
            """;

    /// <summary>The first is completed. Without a record for every mission, all of them would be dropped.</summary>
    private static string MissionRecords() =>
        string.Concat(
            Missions
                .All()
                .Where(mission => !mission.IsLegendary)
                .Select(
                    (_, id) =>
                        $"<MissionSave><ID>{id}</ID><Unlocked>true</Unlocked><Completed>{(id == 0 ? "true" : "false")}</Completed></MissionSave>"
                )
        );

    /// <summary>
    /// The records can be joined into one string, and their order matters: AssertIsOldAcre reads
    /// the coop's space as Gives[0] and its eggs as Gives[1].
    /// </summary>
    private static string Give(string type, int fill) =>
        $"<GivesSave><Type>{type}</Type><UsedAmount>{fill}</UsedAmount></GivesSave>";

    /// <summary>
    /// The coop is fixed at 2, the slot of the Starter Coop in OldAcre. The flag is spelled out
    /// because XML wants "true" in lower case, while a C# bool prints as "True".
    /// </summary>
    private static string Bokko(int slot, string name, string rarity, bool inCoop) =>
        $"""
            <ChickenSave>
              <IsAssigned>true</IsAssigned><ID>{slot}</ID><Rarity>{rarity}</Rarity><Name>{name}</Name><CoopID>2</CoopID>
              <MatID>1</MatID><InCoop>{(inCoop ? "true" : "false")}</InCoop>
              <FoodNeeded>1</FoodNeeded><WaterNeeded>1</WaterNeeded><Quality>0.5</Quality>
            </ChickenSave>
            """;
}
