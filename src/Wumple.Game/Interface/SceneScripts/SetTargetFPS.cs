namespace Wumple.Game.Interface;

/// <summary>Holds the game to 60 frames a second.</summary>
public sealed class SetTargetFPS : Component
{
    private const int FrameRate = 60;

    protected override void OnStart() => Application.TargetFrameRate = FrameRate;
}
