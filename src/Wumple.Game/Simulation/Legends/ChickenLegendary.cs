namespace Wumple.Game.Simulation;

/// <summary>One of the legendary bokkos: how it looks, how it arrives and what it does for the farm.</summary>
public sealed class ChickenLegendary : Chicken
{
    public enum spawnType
    {
        FromEntrance,
        FromSpecificPosition,
        FromSpecificBuilding,
        FromRandomPoint,
    }

    public enum eventType
    {
        Normal,
        Halloween,
        ChineseNewYear,
    }

    public bool IsAvailable = true;
    public bool Unlocked;

    /// <summary>The preference key that holds 1 once this bokko is unlocked.</summary>
    public string UnlockString = "";

    public Sprite? RenderSprite;
    public Sprite? SilhoutteSprite;

    /// <summary>Its root carries a <see cref="LegendaryChickenAI"/>. Without one the bokko stays in the save.</summary>
    public Template? Template;

    public SceneObject? InScene;
    public spawnType SpawnType;
    public Transform? SpawnPosition;
    public Transform? CameraPosition;
    public Transform? CameraTarget;
    public int BuildingID;
    public Vector3 CameraOffset;

    /// <summary>The season that this bokko belongs to.</summary>
    public eventType EventType;

    public legendEffect LegendEffect;

    public bool _fromEntrance => SpawnType == spawnType.FromEntrance;
    public bool _fromPosition => SpawnType == spawnType.FromSpecificPosition;
    public bool _fromBuilding => SpawnType == spawnType.FromSpecificBuilding;
    public bool _fromRandomPoint => SpawnType == spawnType.FromRandomPoint;

    public void StartLegendEffect() => LegendEffect.IsActive = true;

    public void EndLegendEffect() => LegendEffect.IsActive = false;

    /// <summary>The bokko has come back from a save. No legend needs more than its template for that.</summary>
    public void OnStart() { }

    public void Unlock()
    {
        Preferences.SetFlag(UnlockString, true);
        Unlocked = true;
    }

    /// <summary>What a legendary bokko does for the farm.</summary>
    public struct legendEffect
    {
        public enum effectType
        {
            BokkoSpeed,
            LaySpeedCap,
            HappinessCap,
            OfflineEarningCap,
            BuildingUnlock,
        }

        public effectType EffectType;
        public float EffectAmount;
        public string? BuildingToUnlockName;

        /// <summary>A building definition's index.</summary>
        public int BuildingToUnlockID;

        /// <summary>The effect counts for as long as the bokko is unlocked.</summary>
        public bool Passive;

        public bool IsActive;

        public readonly bool _showBuildingUnlock => EffectType == effectType.BuildingUnlock;
    }
}
