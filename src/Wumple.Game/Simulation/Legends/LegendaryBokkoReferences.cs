namespace Wumple.Game.Simulation;

/// <summary>The legendary bokkos' data for the main menu, where older saves are converted.</summary>
public sealed class LegendaryBokkoReferences : Component
{
    /// <summary>In the same order as <see cref="ChickenHandler.LegendaryBokkos"/>.</summary>
    public ChickenLegendary[] LegendaryBokkos = [];

    public static LegendaryBokkoReferences? instance
    {
        get => Singleton<LegendaryBokkoReferences>.Instance;
        private set => Singleton<LegendaryBokkoReferences>.Instance = value;
    }

    public void SetLegendsActive()
    {
        foreach (var legend in LegendaryBokkos)
            Preferences.SetFlag(legend.UnlockString, true);
    }

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
        else
            SceneObject.Destroy();
    }
}
