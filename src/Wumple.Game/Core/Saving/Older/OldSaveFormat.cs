/*
 * Reads the XML of an older save into a UserData, which ConvertOldSave then converts. Read asks
 * for the root and its iUser child; Farm and the callbacks below it build each object anew. They
 * pass fixed defaults to the map and ignore the current value they are given. Eggs, alerts,
 * missions, bios and points go through the methods of SaveFormat, so a change to those affects
 * older files as well.
 */
namespace Wumple.Game.Core;

/// <summary>The older save file, as far as it is still read.</summary>
public static class OldSaveFormat
{
    /// <exception cref="InvalidDataException">The text is not an older save.</exception>
    public static UserData Read(string xml) =>
        ElementReader.Read<UserData.Data?>(xml, nameof(UserData), (root, none) => root.Child("iUser", none, Farm))
            is { } farm
            ? new UserData { iUser = farm }
            : throw new InvalidDataException("It holds no farm.");

    /// <summary>
    /// Initialisers run in the order they are written, so the elements are asked for in that order.
    /// The result is nullable because Data is a struct: Read can then tell an absent farm from one
    /// full of zeros. Some members, such as the amounts by rarity and tutorialSections, are read
    /// although the conversion does not use them.
    /// </summary>
    private static UserData.Data? Farm(ElementMap xml, UserData.Data? _) =>
        new UserData.Data
        {
            buildingsData = xml.List<BuildingSave?>("buildingsData", "BuildingSave", null, Building),
            incubatingEggs = xml.List<Egg?>("incubatingEggs", "Egg", null, SaveFormat.IncubatingEgg),
            chickenData = xml.List<ChickenSave?>("chickenData", "ChickenSave", null, Bokko),
            currentCashData = xml.Value("currentCashData", 0L),
            chickenNormalAmountData = xml.Value("chickenNormalAmountData", 0),
            chickenRareAmountData = xml.Value("chickenRareAmountData", 0),
            chickenGoldenAmountData = xml.Value("chickenGoldenAmountData", 0),
            farmBoundsLevel = xml.Value("farmBoundsLevel", 0),
            tutorialSections = xml.List<SectionStorage?>("tutorialSections", "SectionStorage", null, Section),
            avaliableNamesArray = xml.List<string?>("avaliableNamesArray", "string", null, ElementMap.Text),
            alertSaves = xml.List<AlertSave?>("alertSaves", "AlertSave", null, SaveFormat.Alert),
            farmName = xml.Value("farmName", null),
            timeOfSave = xml.Value("timeOfSave", 0L),
            totalEggsSold = xml.Value("totalEggsSold", 0),
            totalMaxUpgrades = xml.Value("totalMaxUpgrades", 0),
            missionSaves = xml.List<MissionSave?>("missionSaves", "MissionSave", null, SaveFormat.Mission),
            totalDays = xml.Value("totalDays", 0),
            currentWeather = xml.Value("currentWeather", 0),
            currentForecast = xml.Member("currentForecast", WeatherProperties.Forecast.Clear),
            completedMissions = xml.Value("completedMissions", 0),
            totalPumpkinSmashScore = xml.Value("totalPumpkinSmashScore", 0),
            lastPumpkinSmashScore = xml.Value("lastPumpkinSmashScore", 0),
            halloween_GhostsDestroyed = xml.Value("halloween_GhostsDestroyed", 0),
            HatsCollected = xml.Value("HatsCollected", 0),
            coinsCollected = xml.Value("coinsCollected", 0),
            fastestTimeCollected = xml.Value("fastestTimeCollected", 0f),
            envelopeCollected = xml.Value("envelopeCollected", 0),
        };

    /// <summary>
    /// Name and Gives are made non-null because GenerateBuilding uses both without a null check.
    /// The default for ID is 0, which is a real slot; only an ID of -1 marks an entry as empty.
    /// </summary>
    private static BuildingSave Building(ElementMap xml, BuildingSave? _) =>
        new()
        {
            BaseBuildingID = xml.Value("BaseBuildingID", 0),
            ID = xml.Value("ID", 0),
            Name = xml.Value("Name", null) ?? "",
            Level = xml.Value("Level", 0),
            MultiAmount = xml.Value("MultiAmount", 0),
            Gives = xml.List<GivesSave?>("Gives", "GivesSave", null, Give) ?? [],
            Position = Point(xml, "Position"),
            Rotation = Point(xml, "Rotation"),
        };

    private static SectionStorage Section(ElementMap xml, SectionStorage? _) =>
        new() { completedSection = xml.Value("completedSection", false), reachedStep = xml.Value("reachedStep", 0) };

    /// <summary>
    /// Of these members the conversion uses only UsedAmount, which becomes one entry of
    /// lastDrainingLevel.
    /// </summary>
    private static GivesSave Give(ElementMap xml, GivesSave? _) =>
        new()
        {
            Type = xml.Member("Type", default(Building.GiveType)),
            UsedAmount = xml.Value("UsedAmount", 0),
            DrainCountDown = xml.Value("DrainCountDown", 0f),
        };

    /// <summary>
    /// ID defaults to 0 here too, with -1 for an empty entry. SavePos may be null in the record,
    /// but this method gives it an object.
    /// </summary>
    private static ChickenSave Bokko(ElementMap xml, ChickenSave? _) =>
        new()
        {
            IsAssigned = xml.Value("IsAssigned", false),
            ID = xml.Value("ID", 0),
            Rarity = xml.Member("Rarity", Chicken.ChickenRarity.Normal),
            Name = xml.Value("Name", null) ?? "",
            Bio = xml.Child<ChickenBio?>("Bio", null, SaveFormat.Biography),
            CoopID = xml.Value("CoopID", 0),
            MatID = xml.Value("MatID", 0),
            InCoop = xml.Value("InCoop", false),
            EggLayC = xml.Value("EggLayC", 0f),
            SavePos = Point(xml, "SavePos"),
            FoodNeeded = xml.Value("FoodNeeded", 0),
            WaterNeeded = xml.Value("WaterNeeded", 0),
            HappAffector = xml.Value("HappAffector", 0),
            Quality = xml.Value("Quality", 0f),
        };

    /// <summary>
    /// Wraps the returned struct in a new Vector3Class, so callers get an object of their own and
    /// never null. The default is the point (0, 0, 0).
    /// </summary>
    private static Vector3Class Point(ElementMap xml, string name) =>
        new(xml.Child(name, Vector3.Zero, SaveFormat.Point));
}
