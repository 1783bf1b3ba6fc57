namespace Wumple.Game.Interface;

/// <summary>Scales every loaded canvas by the height of a wide screen, and by both sides of a squarer one.</summary>
public sealed class ChangeCanvasScaler : Component
{
    private const float WideAspect = 1.7f;
    private const float MatchHeight = 1f;
    private const float MatchBoth = 0.5f;

    /// <summary>Keeps up with a screen that changes its shape.</summary>
    public bool update;

    private CanvasScaler[] allCanvases = [];

    protected override void OnStart()
    {
        allCanvases = [.. Find.All<CanvasScaler>()];
        Match();
    }

    protected override void OnFrame()
    {
        if (update)
            Match();
    }

    private void Match()
    {
        var screen = Application.ScreenSize;
        foreach (var scaler in allCanvases)
            scaler.MatchWidthOrHeight = screen.X / screen.Y < WideAspect ? MatchBoth : MatchHeight;
    }
}
