/*
 * Runs the save loader against real files in the test world's data folder: the slots on the menu,
 * loading, saving, converting older files and refusing bad ones. Launch writes the files and then
 * spawns the loader. Play goes on to load slot 1, registers a Purse and steps the loader until it
 * has finished, because SaveNow is refused before that. The loader is mostly reached through
 * static members, while _told gathers the messages meant for the player.
 */
using System.Text;
using System.Text.RegularExpressions;
using Wumple.Engine.Storage;
using Wumple.Game.Core;
using Wumple.Game.Simulation;

namespace Wumple.Tests.Game.Core;

public sealed class SaveLoaderTests : IDisposable
{
    private const string Slot1 = "WumpleSaveDataSlot1.xml";
    private const string Slot2 = "WumpleSaveDataSlot2.xml";

    private readonly TestWorld _world = SmallTables.World();
    private readonly List<string> _told = [];

    public SaveLoaderTests() => WumpleSaveLoader.onTrouble += _told.Add;

    private static SaveSlot[] Slots => WumpleSaveLoader.GetSlots();

    /// <summary>
    /// Lists files only, so the folder made by BlockWritingOf doesn't show up here.
    /// </summary>
    private string[] Files => [.. Directory.GetFiles(_world.DataFolder).Select(path => Path.GetFileName(path)).Order()];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Components_load_in_turn_and_saving_waits_for_the_last()
    {
        var loader = Launch();
        WumpleSaveLoader.OnNewGame(1);
        var (frame, loadedAt) = (0, new List<int>());
        for (var i = 0; i < 5; i++)
            WumpleSaveLoader.RegisterSavableObject(new Purse { Loaded = () => loadedAt.Add(frame) });

        while (!loader.finishedLoading)
        {
            // Tried before each step, so a save is refused even when four of the five components
            // have loaded.
            Assert.Equal(SaveOutcome.Refused, WumpleSaveLoader.SaveNow());
            frame++;
            loader.StepFarm();
        }

        // The components load one at a time, never two in one step, after waits of 5, 5, 1, 5 and
        // 5 steps.
        Assert.Equal([5, 10, 11, 16, 21], loadedAt);
        Assert.Empty(Files);
    }

    [Fact]
    public void A_farm_is_saved_on_request_every_minute_and_always_at_the_end()
    {
        var purse = Play(SavedFarms.Current);
        Assert.Equal(Time.Date.ToUniversalTime() - SavedFarms.SavedAt, WumpleSaveLoader.DateDifference);

        purse.Cash = 1;
        WumpleSaveLoader.OnSave();
        purse.Cash = 2;
        // This request follows right after the first and writes nothing, so the file still holds
        // 1; SaveNow below isn't held back in that way.
        WumpleSaveLoader.OnSave();
        Assert.Equal(1, SavedCash());
        Assert.Equal([0xEF, 0xBB, 0xBF, (byte)'<'], File.ReadAllBytes(PathOf(Slot1))[..4]);

        WumpleSaveLoader.SaveNow();
        Assert.Equal(2, SavedCash());

        purse.Cash = 3;
        // After 59 seconds nothing has been written yet; the next 3 carry the farm past the
        // minute.
        RunFarm(59);
        Assert.Equal(2, SavedCash());
        RunFarm(3);
        Assert.Equal(3, SavedCash());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_fails_or_would_be_damaged_tells_the_player_and_keeps_the_file(bool diskFails)
    {
        Play(SavedFarms.Current);
        WumpleSaveLoader.onSaveComplete += () => Assert.Fail("Nothing was saved.");
        // Either the disk refuses the write, or a bokko points at coop 77, where no building
        // stands, and the save must be stopped before it replaces the sound file.
        if (diskFails)
            BlockWritingOf(Slot1);
        else
            WumpleSaveLoader.playerSaveData.bokkos[0]!.AssignedCoopID = 77;

        Assert.Equal(SaveOutcome.Failed, WumpleSaveLoader.SaveNow());

        Assert.Equal([WumpleSaveLoader.CouldNotSave], _told);
        Assert.Equal(SavedFarms.Current, File.ReadAllText(PathOf(Slot1)));
    }

    /// <summary>
    /// Each row spoils one piece of text, and the whole file then counts as damaged. The first
    /// breaks the XML and the second adds a document type; the others stay well formed but carry a
    /// value that is refused. The saveTime row is 2^62 - 1, more ticks than a DateTime can hold.
    /// The incubator stands at index 2, so an objectArrayIndex of 0 or 3 fails, and a bokko can't
    /// have coop 2 because that place holds the incubator.
    /// </summary>
    [Theory]
    [InlineData("</SaveData>", "")]
    [InlineData("<SaveData ", "<!DOCTYPE SaveData [<!ENTITY a 'b'>]><SaveData ")]
    [InlineData("<farmLevel>2", "<farmLevel>4")]
    [InlineData("<saveTime>-8583081076854775808", "<saveTime>4611686018427387903")]
    [InlineData("<objectID>7", "<objectID>99")]
    [InlineData("<objectID>7", "<objectID>6")]
    [InlineData("<buildingID>4", "<buildingID>45")]
    [InlineData("<objectArrayIndex>2", "<objectArrayIndex>0")]
    [InlineData("<objectArrayIndex>2", "<objectArrayIndex>3")]
    [InlineData("<buildingLevel>0", "<buildingLevel>2000000000")]
    [InlineData("<incubatingEggID>1", "<incubatingEggID>200")]
    [InlineData("<AssignedCoopID>0", "<AssignedCoopID>2")]
    [InlineData("<prefabIndex>4", "<prefabIndex>-2")]
    [InlineData("<x>-1.5", "<x>1e30")]
    [InlineData("Golden", "Plaid")]
    public void A_damaged_file_loads_nothing_and_stays_until_it_is_deleted(string sound, string damaged)
    {
        var xml = SavedFarms.Current.Replace(sound, damaged);
        Launch((Slot1, xml), (Slot2, SavedFarms.Current));

        Assert.Equal("Damaged Save", Slots[0].saveName);
        Assert.False(WumpleSaveLoader.OnLoad(1));
        Assert.Equal([WumpleSaveLoader.CouldNotLoad], _told);
        Assert.Equal(xml, File.ReadAllText(PathOf(Slot1)));
        Assert.True(WumpleSaveLoader.OnLoad(2));

        Assert.True(WumpleSaveLoader.OnDeleteSlot(1));
        Assert.True(Slots[0].IsEmpty);
        Assert.Equal([Slot2], Files);
    }

    /// <summary>
    /// The third column is the text that must load the same as the special number. Mostly that is
    /// no element at all. The draining level and the variable get 0 instead: dropping the float
    /// would shorten its list, and the variable's opening tag with its type stays in the text.
    /// </summary>
    [Theory]
    [InlineData("<x>-1.5</x>", "<x>NaN</x>", "")]
    [InlineData("<w>1</w>", "<w>-INF</w>", "")]
    [InlineData("<currentCost>150</currentCost>", "<currentCost>INF</currentCost>", "")]
    [InlineData("<floatValue>4</floatValue>", "<floatValue>NaN</floatValue>", "")]
    [InlineData("<float>6</float>", "<float>-INF</float>", "<float>0</float>")]
    [InlineData("<HatchCountdown>42.5</HatchCountdown>", "<HatchCountdown>INF</HatchCountdown>", "")]
    [InlineData("<EggQuality>0.1</EggQuality>", "<EggQuality>NaN</EggQuality>", "")]
    [InlineData(">31.5</value>", ">NaN</value>", ">0</value>")]
    [InlineData("<saveDataVersion>2</saveDataVersion>", "<saveDataVersion>INF</saveDataVersion>", "")]
    public void A_number_that_is_not_finite_is_taken_as_missing_and_the_farm_kept(
        string sound,
        string special,
        string standIn
    )
    {
        // Replace changes nothing when the text isn't found, so without this check a row out of
        // step with SavedFarms would compare the farm with itself.
        Assert.Contains(sound, SavedFarms.Current);
        var xml = SavedFarms.Current.Replace(sound, special);
        // A loaded farm carries the current version whatever its file said, so the expected farm
        // is given it too.
        var missing = WumpleSaveLoader.DeserializeObject(SavedFarms.Current.Replace(sound, standIn)) with
        {
            saveDataVersion = SaveData.Version,
        };
        Play(xml);

        var farm = WumpleSaveLoader.playerSaveData;
        Assert.False(WumpleSaveLoader.newGame);
        Assert.Equal(("Cluck & Co", 2), (farm.saveName, farm.bokkos.Count(bokko => bokko is not null)));
        Assert.Equal(WumpleSaveLoader.SerializeObject(missing), WumpleSaveLoader.SerializeObject(farm with { }));
        Assert.Equal(SaveOutcome.Written, WumpleSaveLoader.SaveNow());
    }

    [Fact]
    public void A_number_in_play_that_is_not_finite_stops_no_save()
    {
        Play(SavedFarms.Current);
        var farm = WumpleSaveLoader.playerSaveData;
        var (coop, bokko) = (farm.buildings[0]!, farm.bokkos[0]!);
        (coop.position, coop.currentCost, coop.lastDrainingLevel![1]) = (
            new(float.NaN, 0f, 1f),
            float.PositiveInfinity,
            float.NaN
        );
        (bokko.EggQuality, bokko.rotation) = (float.NegativeInfinity, new(float.NaN, 0f, 0f, 1f));

        Assert.Equal(SaveOutcome.Written, WumpleSaveLoader.SaveNow());
        // Saves again over a file that already holds the infinite and NaN numbers of the first
        // save.
        Assert.Equal(SaveOutcome.Written, WumpleSaveLoader.SaveNow());

        // The text on disk keeps -INF, and the number becomes 0 only when it is read. Just the bad
        // part is lost: x of the position turns into 0 while z stays 1.
        var saved = WumpleSaveLoader.DeserializeObject(File.ReadAllText(PathOf(Slot1)));
        Assert.Contains("<EggQuality>-INF</EggQuality>", File.ReadAllText(PathOf(Slot1)));
        Assert.Equal(
            (new Vector3(0f, 0f, 1f), 0f, 0f),
            (saved.buildings[0]!.position, saved.buildings[0]!.currentCost, saved.buildings[0]!.lastDrainingLevel![1])
        );
        Assert.Equal((0f, "Cluck & Co"), (saved.bokkos[0]!.EggQuality, saved.saveName));
        Assert.Empty(_told);
    }

    /// <summary>
    /// Whether the element is missing or empty, a farm with progress gets the full list of
    /// completed sections. That happens in memory only, as the unchanged file shows.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<tutorialSections />")]
    public void A_farm_that_records_no_tutorial_is_played_as_one_whose_tutorial_is_over(string tutorial)
    {
        var xml = Regex.Replace(SavedFarms.Current, "<tutorialSections>.*</tutorialSections>", tutorial);
        Play(xml);

        var farm = WumpleSaveLoader.playerSaveData;
        Assert.False(WumpleSaveLoader.newGame);
        Assert.Equal(("Cluck & Co", 5_000_000_000L), (farm.saveName, farm.currentCash));
        Assert.Equal(WumpleDataHolder.Instance.TutorialCompleteSections, farm.tutorialSections);
        Assert.Equal(xml, File.ReadAllText(PathOf(Slot1)));
    }

    /// <summary>
    /// This farm records no tutorial either, but it is a fresh SaveData with nothing built, so it
    /// starts over as a new game and keeps its name. A name of blanks and zero-width spaces shows
    /// nothing on screen and is replaced by SaveData.Unnamed.
    /// </summary>
    [Theory]
    [InlineData("Sprout", "Sprout")]
    [InlineData("小小农场 & Ferme d’Élodie", "小小农场 & Ferme d’Élodie")]
    [InlineData("", SaveData.Unnamed)]
    [InlineData(" \u200B ", SaveData.Unnamed)]
    public void A_farm_that_has_just_begun_and_records_no_tutorial_begins_again_under_its_name(string name, string kept)
    {
        var begun = new SaveData(name) { saveTime = new DateTime(2030, 1, 1).ToBinary() };
        Launch((Slot1, WumpleSaveLoader.SerializeObject(begun)));

        Assert.True(WumpleSaveLoader.OnLoad(1));

        Assert.True(WumpleSaveLoader.newGame);
        Assert.Empty(WumpleSaveLoader.playerSaveData.tutorialSections);
        Assert.Equal((kept, kept), (WumpleSaveLoader.playerSaveData.saveName, WumpleSaveLoader.ActiveSlot.saveName));
    }

    [Theory]
    [InlineData("<saveDataVersion>2.5</saveDataVersion><pigs>3</pigs>")]
    [InlineData("<saveDataVersion>3</saveDataVersion><pigs>3</pigs>")]
    public void A_farm_from_a_later_version_is_refused_and_left_as_it_is(string later)
    {
        var xml = SavedFarms.Current.Replace("<saveDataVersion>2</saveDataVersion>", later);
        // An unknown rarity alone would make the file count as damaged. Here the later version
        // must win, so that slot 2 shows LaterName as well.
        var unreadable = xml.Replace("Golden", "Mythic");
        Launch((Slot1, xml), (Slot2, unreadable));

        foreach (var slot in (int[])[1, 2])
        {
            Assert.Equal((WumpleSaveLoader.LaterName, true), (Slots[slot - 1].saveName, Slots[slot - 1].IsRefused));
            Assert.False(WumpleSaveLoader.OnLoad(slot));
        }

        Assert.Equal([WumpleSaveLoader.CouldNotLoadLater, WumpleSaveLoader.CouldNotLoadLater], _told);
        Assert.Equal((xml, unreadable), (File.ReadAllText(PathOf(Slot1)), File.ReadAllText(PathOf(Slot2))));
        Assert.True(WumpleSaveLoader.OnDeleteSlot(1));
        Assert.Equal([Slot2], Files);
    }

    [Theory]
    [InlineData(Slot1)]
    [InlineData("SaveData.xml")]
    public void No_mutation_of_a_file_breaks_the_menu(string name)
    {
        var sound = name == Slot1 ? SavedFarms.Current : SavedFarms.Older;
        // Takes each run of text between two tags. OneLine has removed the blanks between tags, so
        // the matches are real values.
        var values = Regex.Matches(sound, "(?<=>)[^<]+");
        string[] oddities = ["", "-1", "-7", "0", "200", "2147483647", "99999999999", "INF", "3e38", "x", "<a/>", "&"];
        var loader = Launch();
        // The fixed seed gives the same 300 mutations in each run, so a failure can be repeated.
        var dice = new Random(1);

        for (var round = 0; round < 300; round++)
        {
            var value = values[dice.Next(values.Count)];
            var xml = sound.Remove(value.Index, value.Length).Insert(value.Index, oddities[dice.Next(oddities.Length)]);
            File.WriteAllText(PathOf(name), xml);
            // The loader was spawned before this file was written, so both checks are run again by
            // hand.
            loader.CheckSlots();
            loader.CheckOldVersion();

            // A mutated value may still be a legal one, so loading is allowed to succeed; when it
            // doesn't, the slot must say so and the file must be untouched.
            if (!WumpleSaveLoader.OnLoad(1))
                Assert.Equal((true, xml), (Slots[0].IsDamaged, File.ReadAllText(PathOf(name))));
            Assert.True(WumpleSaveLoader.OnDeleteSlot(1));
        }
    }

    [Fact]
    public void The_file_of_the_exact_name_wins_and_strays_are_left_alone()
    {
        var stray = SavedFarms.Current.Replace("Cluck", "Stray");
        // Three names only come close to that of a slot: a copy, an older name and an unfinished
        // write. The last must not make slot 2 look used, and none of them may be removed.
        Launch(
            ("WumpleSaveDataSlot1 (copy).xml", stray),
            ("SaveDataSlot1.xml", stray),
            (Slot1, SavedFarms.Current),
            (Slot2 + WholeFile.UnfinishedEnding, stray)
        );

        Assert.Equal("Cluck & Co", Slots[0].saveName);
        Assert.True(Slots[1].IsEmpty);
        Assert.Equal(4, Files.Length);
    }

    /// <summary>
    /// With writing possible only the new file is left; with it blocked the older one is still
    /// there, so the farm is never without a file.
    /// </summary>
    [Theory]
    [InlineData("SaveDataSlot1.xml", true)]
    [InlineData("SaveDataSlot1.xml", false)]
    [InlineData("SaveData.xml", true)]
    [InlineData("SaveData.xml", false)]
    public void An_older_file_goes_only_once_its_successor_is_on_disk(string name, bool canWrite)
    {
        if (!canWrite)
            BlockWritingOf(Slot1);

        Launch((name, name.Contains("Slot") ? SavedFarms.Current : SavedFarms.Older));
        WumpleSaveLoader.ConvertSave();

        Assert.Equal([canWrite ? Slot1 : name], Files);
    }

    [Fact]
    public void An_older_farm_is_offered_in_the_first_free_slot_and_converted_whole()
    {
        Launch((Slot1, SavedFarms.Current), ("SaveData.xml", SavedFarms.Older));
        // The legends and the preferences that unlock them must be in place before OnLoad converts
        // the farm. Keys b and e are places 1 and 4 in this list, which are the prefabIndex values
        // expected below.
        _world.Spawn(
            new LegendaryBokkoReferences
            {
                LegendaryBokkos =
                [
                    .. "abcde".Select(key => new ChickenLegendary { Name = $"{key}", UnlockString = $"{key}" }),
                ],
            }
        );
        Preferences.SetInt("b", 1);
        Preferences.SetInt("e", 1);
        Assert.Equal(("OLD SAVE", true), (Slots[1].saveName, Slots[1].convertSave));

        Assert.True(WumpleSaveLoader.OnLoad(2));

        var farm = WumpleSaveLoader.playerSaveData;
        Assert.Equal([Slot1, Slot2], Files);
        // The count of 4 is Pip, Dot and the two unlocked legends, although
        // chickenNormalAmountData in the file says 1.
        Assert.Equal(
            ("Old Acre", 777, 1, 4, true),
            (farm.saveName, farm.currentCash, farm.farmLevel, farm.bokkoCount, farm.isOldSave)
        );
        // Of 200 slots only the coop and the incubator fill one; Bird Bath and Moon Rocket are not
        // carried over.
        Assert.Equal(198, farm.buildings.Count(building => building is null));
        var coop = farm.buildings[2]!;
        Assert.Equal((3, 3), (coop.objectID, coop.buildingLevel));
        Assert.Equal([2f, 17f], coop.lastDrainingLevel!);
        Assert.Equal(90f, coop.rotation.EulerAngles.Y, 0.01f);
        var incubator = Assert.IsType<WumpleIncubator>(farm.buildings[5]);
        // The incubator's level comes from its MultiAmount of 4, not from its Level of 1. Egg 0
        // names the same incubator but isn't active, so egg 1 is taken.
        Assert.Equal(
            (4, 1, Chicken.ChickenRarity.Golden),
            (incubator.buildingLevel, incubator.incubatingEggID, incubator.incubatingEgg!.EggRarity)
        );
        Assert.Equal(["Dot", "Pip"], new[] { 0, 7 }.Select(slot => farm.bokkos[slot]!.bokkoBio!.chickenName));
        Assert.Equal(
            (4, 2, -1, 0.5f),
            (
                farm.bokkos[7]!.bokkoMaterialID,
                farm.bokkos[7]!.AssignedCoopID,
                farm.bokkos[7]!.HappinessAffector,
                farm.bokkos[7]!.EggQuality
            )
        );
        Assert.Equal([1, 4], farm.legendaryBokkos[..2].Select(legend => legend!.prefabIndex));
        // The entries follow the order of the converted list, not that of the file: 40 eggs sold,
        // 6 days, 30 for the pumpkins, and so on, with the forecast Raining as a 1.
        Assert.Equal([40, 6, 30, 20.5f, 1, 2, 1, 8, 9, 11, 5], farm.variableData[..11].Select(entry => entry.AsFloat));
        Assert.True(farm.tutorialSections.Single().isCompleted && farm.missionSaves.Single()!.Completed);

        WumpleSaveLoader.OnDeleteSlot(2);
        WumpleSaveLoader.OnNewGame(2);
        Assert.False(WumpleSaveLoader.ActiveSlot.oldSave);
    }

    private string PathOf(string name) => Path.Combine(_world.DataFolder, name);

    private long SavedCash() => WumpleSaveLoader.DeserializeObject(File.ReadAllText(PathOf(Slot1))).currentCash;

    /// <summary>
    /// A folder that already has the unfinished file's name keeps a file of that name from being
    /// created, so the write fails while the real file can still be read.
    /// </summary>
    private void BlockWritingOf(string name) => Directory.CreateDirectory(PathOf(name + WholeFile.UnfinishedEnding));

    private WumpleSaveLoader Launch(params (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
            File.WriteAllText(PathOf(name), text, Encoding.UTF8);
        return _world.Spawn(new WumpleSaveLoader());
    }

    /// <summary>
    /// Returns a farm that is ready to be saved. The purse is registered after OnLoad, and the loop
    /// then lets the loader finish, since saves are refused until it has.
    /// </summary>
    private Purse Play(string xml)
    {
        var (loader, purse) = (Launch((Slot1, xml)), new Purse());
        Assert.True(WumpleSaveLoader.OnLoad(1));
        WumpleSaveLoader.RegisterSavableObject(purse);
        while (!loader.finishedLoading)
            loader.StepFarm();
        return purse;
    }

    private void RunFarm(int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            _world.Run(1f);
            WumpleSaveLoader.Current.StepFarm();
        }
    }

    /// <summary>
    /// Stands for a game component. Cash isn't taken from the loaded data, so it starts at 0, and a
    /// save writes that 0 over the file's 5000000000 unless the test sets it. OnSave changes a copy
    /// and lets the other fields pass through.
    /// </summary>
    private sealed class Purse : ISavableObject
    {
        public long Cash;
        public Action? Loaded;

        public SaveData OnSave(SaveData data) => data with { currentCash = Cash };

        public void OnLoad(SaveData data) => Loaded?.Invoke();
    }
}
