namespace Wumple.Desktop.Platform;

/// <summary>
/// Hands back to the system what loading a scene left behind, and in play, every so often, what the drawing has freed;
/// and once a minute of play has the collector look over the managed heap. In play the game allocates so little that
/// the C library would never look again, nor the collector for half an hour or more, and a farm would keep the litter
/// of its loading, and of every load before it, for as long as it is played.
/// </summary>
/// <param name="purgeDrawing">Lets go of whatever the drawing keeps that can be made again.</param>
/// <param name="returnFreedMemory">Gives the system back the C heap's free pages; by default, the real heap's.</param>
/// <param name="lookOverHeap">Has the collector look over the whole managed heap; by default, in the background.</param>
public sealed class LoadSweeper(
    World world,
    Action purgeDrawing,
    Action? returnFreedMemory = null,
    Action? lookOverHeap = null
)
{
    /// <summary>How long a scene goes on settling once it is there, in seconds: its objects start, and fill in.</summary>
    private const double Settling = 1.5;

    /// <summary>
    /// How often play hands the C heap's free pages back, in seconds. The heap keeps what it frees, so that a software
    /// renderer takes the same megabytes again each frame without asking; but as loads and pictures scatter what lives
    /// on, each frame's buffers land on other free pages than the last one's, and every page so touched stays until it
    /// is handed back: half a minute of frames kept ten megabytes more, and more with every trip to the menu. Handing
    /// them back takes a few milliseconds, and the frame after takes no longer.
    /// </summary>
    private const double PlayInterval = 5;

    /// <summary>
    /// How often play has the collector look over the managed heap, in seconds. Play allocates a few kilobytes a
    /// second: too little for the collector to look of its own accord for half an hour or more, while each of those
    /// bytes lands on a page new to the process, fifteen megabytes by then. It looks in the background, beside the game,
    /// as the runtime's concurrent collection (on unless turned off) allows, so that a frame waits for it only a moment.
    /// </summary>
    private const double HeapInterval = 60;

    private readonly Action _returnFreedMemory = returnFreedMemory ?? NativeHeap.ReturnFreedMemory;

    private readonly Action _lookOverHeap =
        lookOverHeap ?? (() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));

    private double? _sweepAt;
    private double _returnAt = world.Settings.Clock.Seconds + PlayInterval;
    private double _lookAt = world.Settings.Clock.Seconds + HeapInterval;

    /// <summary>Call it once, before the world steps.</summary>
    public void Start() => world.Scenes.SceneLoaded += Loaded;

    /// <summary>Call it between frames.</summary>
    public void SweepWhenDue()
    {
        var now = world.Settings.Clock.Seconds;
        if (_sweepAt is { } due && now >= due)
        {
            _sweepAt = null;
            purgeDrawing();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            // What the drawing made for objects that are gone is freed by their finalizers, so it is handed back too.
            GC.WaitForPendingFinalizers();
            _lookAt = now + HeapInterval;
        }
        else if (now < _returnAt)
        {
            return;
        }
        else if (_sweepAt is null && now >= _lookAt)
        {
            _lookAt = now + HeapInterval;
            _lookOverHeap();
        }

        _returnAt = now + PlayInterval;
        _returnFreedMemory();
    }

    private void Loaded(Scene scene, LoadSceneMode mode) => _sweepAt = world.Settings.Clock.Seconds + Settling;
}
