namespace Wumple.Game.Farm;

/// <summary>Keeps a box of twice the size of the smallest farm, as a guide for laying out the scenery.</summary>
public sealed class FarmBounds : Component
{
    /// <summary>What is doubled in a scene that has no farm.</summary>
    public Bounds theFarmBounds;

    public static FarmBounds? instance
    {
        get => Singleton<FarmBounds>.Instance;
        private set => Singleton<FarmBounds>.Instance = value;
    }

    public static Bounds farmBoudns => PerLaunch.Of<State>().Bounds;

    public void UpdateBounds(Bounds box) =>
        PerLaunch.Of<State>().Bounds = theFarmBounds = box with { Size = box.Size * 2f };

    protected override void OnCreate()
    {
        instance = this;
        UpdateBounds(Find.First<FarmBoundsHandler>()?.Level0Bounds ?? theFarmBounds);
    }

    protected override void OnFrame()
    {
        if (GuideLines.AreShown)
            FarmBoundsHandler.ShowBoundsGizmo(theFarmBounds, Color.White);
    }

    private sealed class State
    {
        public Bounds Bounds;
    }
}
