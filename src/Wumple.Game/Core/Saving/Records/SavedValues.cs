/*
 * Keys for the numbers in a save's variableData. An entry matches when its name merely contains
 * the key, so no key here may be part of another, or storing one could overwrite the other's
 * entry.
 */
namespace Wumple.Game.Core;

/// <summary>The names of a save's named values.</summary>
public static class SavedValues
{
    public const string EggsSold = "EggsSold";
    public const string TotalDays = "TotalDays";
    public const string TotalPumpkinSmash = "TotalPumpkinSmash";
    public const string FastestChickenFind = "FastestChickenFind";
    public const string Hats = "CNY_Hats";
    public const string Coins = "CNY_Coins";
    public const string Envelopes = "CNY_EnvelopesCollected";
    public const string Ghosts = "Halloween_GhostsDestroyed";
    public const string CurrentWeather = "CurrentWeather";
    public const string CurrentForecast = "CurrentForecast";
    public const string CompletedMissions = "CompletedMissions";
}
