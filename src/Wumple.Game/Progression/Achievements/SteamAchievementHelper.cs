namespace Wumple.Game.Progression;

/// <summary>
/// The one place that statistics and achievements are reported to. This build talks to no store, so each report ends
/// here; a port to a platform with such a service fills them in.
/// </summary>
public sealed class SteamAchievementHelper : Component
{
    public static SteamAchievementHelper? Instance
    {
        get => Singleton<SteamAchievementHelper>.Instance;
        private set => Singleton<SteamAchievementHelper>.Instance = value;
    }

    public void SetStat(string _stat, int _value) { }

    public void StoreStats() { }

    public void CheckAchievement(string _achievementID) { }

    public void ShowAchievementProgress(string _achievementID, uint _curProg, uint _maxProg) { }

    public void UnlockAchievement(string _achievementID) { }

    public void DisposeEverything() { }

    /// <summary>Reports progress unless the preference says that it was reported before.</summary>
    public void ShowProgressOnce(string preferenceKey, string achievementID, uint progress, uint goal)
    {
        if (Preferences.GetInt(preferenceKey) != 0)
            return;

        ShowAchievementProgress(achievementID, progress, goal);
        Preferences.SetInt(preferenceKey, 1);
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        SceneObject.SetActive(false);
    }
}
