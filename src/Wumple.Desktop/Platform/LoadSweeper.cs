namespace Wumple.Desktop.Platform;

/// <summary>
/// Hands back to the system what loading a scene left behind. In play the game allocates so little that neither the
/// collector nor the C library would ever look again, and a farm would keep the litter of its loading, and of every
/// load before it, for as long as it is played.
/// </summary>
/// <param name="purgeDrawing">Lets go of whatever the drawing keeps that can be made again.</param>
public sealed class LoadSweeper(World world, Action purgeDrawing)
{
    /// <summary>How long a scene goes on settling once it is there, in seconds: its objects start, and fill in.</summary>
    private const double Settling = 1.5;

    private double? _sweepAt;

    /// <summary>Call it once, before the world steps.</summary>
    public void Start() => world.Scenes.SceneLoaded += Loaded;

    /// <summary>Call it between frames.</summary>
    public void SweepWhenDue()
    {
        if (_sweepAt is not { } due || world.Settings.Clock.Seconds < due)
            return;

        _sweepAt = null;
        purgeDrawing();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreedMemory();
    }

    private void Loaded(Scene scene, LoadSceneMode mode) => _sweepAt = world.Settings.Clock.Seconds + Settling;
}
