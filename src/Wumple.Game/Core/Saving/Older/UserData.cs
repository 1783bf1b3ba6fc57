/*
 * Holds a farm of the older format between OldSaveFormat, which fills it, and ConvertOldSave,
 * which reads it. The arrays and their entries can both be null, so readers must check for each.
 */
namespace Wumple.Game.Core;

/// <summary>A farm as it was saved before there were slots. The conversion takes over most of it.</summary>
public sealed class UserData
{
    public Data iUser;

    /// <summary>
    /// Being a struct, it is copied on assignment, but the copy shares its arrays with the source.
    /// </summary>
    public struct Data
    {
        /// <summary>
        /// An entry's slot is its ID, not its position in the array.
        /// </summary>
        public BuildingSave?[]? buildingsData;
        public Egg?[]? incubatingEggs;
        public ChickenSave?[]? chickenData;
        public long currentCashData;
        public int chickenNormalAmountData;
        public int chickenRareAmountData;
        public int chickenGoldenAmountData;
        public int farmBoundsLevel;
        public SectionStorage?[]? tutorialSections;
        public string?[]? avaliableNamesArray;
        public AlertSave?[]? alertSaves;
        public string? farmName;
        public long timeOfSave;
        public int totalEggsSold;
        public int totalMaxUpgrades;
        public MissionSave?[]? missionSaves;
        public int totalDays;
        public int currentWeather;
        public WeatherProperties.Forecast currentForecast;
        public int completedMissions;
        public int totalPumpkinSmashScore;
        public int lastPumpkinSmashScore;
        public int halloween_GhostsDestroyed;
        public int HatsCollected;
        public int coinsCollected;
        public float fastestTimeCollected;
        public int envelopeCollected;
    }
}
