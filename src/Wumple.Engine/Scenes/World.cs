using Wumple.Engine.Animation;
using Wumple.Engine.Audio;
using Wumple.Engine.Input;
using Wumple.Engine.Physics;
using Wumple.Engine.Storage;
using Wumple.Engine.UI;

namespace Wumple.Engine.Scenes;

/// <summary>
/// One launch of the game. A driver makes it, feeds it input and steps it frame by frame; the engine's static
/// classes all speak of the world that is current on their thread.
/// </summary>
public sealed class World : IDisposable
{
    private const int Running = 0;
    private const int QuitBegun = 1;

    [ThreadStatic]
    private static World? _current;

    /// <summary>Whether the quit has begun, claimed by one thread only.</summary>
    private int _quitState;

    private readonly ManualResetEventSlim _hasFinishedQuitting = new();

    /// <summary>Makes a world without scenes, and makes it current.</summary>
    public World(WorldSettings settings)
    {
        _current = this;
        Settings = settings;
        Random = new Random(settings.Seed);
        Scenes = new SceneManager(settings.Scenes);
        Routines = new RoutineRunner(Clock);
        Interface = new InterfaceSystem(this);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldSettings Settings { get; }

    public SceneManager Scenes { get; }

    /// <summary>Where the driver puts what the player does.</summary>
    public InputQueue Input { get; } = new();

    public InterfaceSystem Interface { get; }

    /// <summary>The size of the picture, in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1600, 900);

    /// <summary>Set once the application has begun to quit; the driver then stops.</summary>
    public bool HasQuit => Volatile.Read(ref _quitState) != Running;

    public int ExitCode { get; private set; }

    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal ComponentRegistry Components { get; } = new();
    internal DestructionQueue Destructions { get; } = new();
    internal RoutineRunner Routines { get; }
    internal PerLaunchStore Store { get; } = new();

    private bool IsQuitRequested { get; set; }

    /// <summary>Loads the first scene.</summary>
    public void Launch(string sceneName) => Scenes.Load(sceneName, LoadSceneMode.Single);

    /// <summary>Runs one frame that lasted the given time.</summary>
    public void Step(float seconds)
    {
        if (HasQuit)
            return;

        _current = this;
        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        Interface.DispatchInput();
        Input.TurnWheelIntoPinch();
        Components.StartPending();
        PhysicsWorld.Current.CatchUp(Clock, Components);
        Components.StepFrame();
        Routines.ResumeAll();
        Animator.StepAll(Components);
        Components.StepLate();

        Destructions.Flush();
        Components.Sweep();
        Scenes.RunPending();
        Guard(Interface, static layout => layout.LayOut());
        Guard(AudioMixer.Current, static mixer => mixer.Update());
        Preferences.SaveWhenDue();
        if (IsQuitRequested)
            QuitNow();
    }

    public void SetPaused(bool paused) => Components.Broadcast(component => component.OnApplicationPause(paused));

    public void SetFocused(bool focused) => Components.Broadcast(component => component.OnApplicationFocus(focused));

    /// <summary>Raised on the quitting thread as the quit begins, before the game hears of it.</summary>
    public event Action? Quitting;

    /// <summary>
    /// The player asks to leave, as by closing the window. The game may keep the window to ask something first, and
    /// then quits by itself or not at all.
    /// </summary>
    public void AskToQuit()
    {
        if (!HasQuit && Application.AgreesToQuit())
            QuitNow();
    }

    /// <summary>Ends the application between frames, as a signal from the system does: the game has no say.</summary>
    public void QuitNow()
    {
        if (Interlocked.CompareExchange(ref _quitState, QuitBegun, Running) != Running)
            return;
        try
        {
            Quitting?.Invoke();
            Components.Broadcast(static component => component.OnApplicationQuit());
            Preferences.Save();
        }
        finally
        {
            _hasFinishedQuitting.Set();
        }
    }

    /// <summary>
    /// Ends the application from another thread while the driver's thread is held in a frame that does not end, with
    /// the same quit as <see cref="QuitNow"/>: a last resort, since the frame may be changing what the quit reads. A
    /// quit that is under way already is awaited instead.
    /// </summary>
    /// <returns>Whether the quit has finished within the time, whichever thread ran it.</returns>
    public bool QuitFromAnotherThread(TimeSpan patience)
    {
        var previous = _current;
        _current = this;
        try
        {
            QuitNow();
        }
        finally
        {
            _current = previous;
        }
        return _hasFinishedQuitting.Wait(patience);
    }

    /// <summary>Stops whatever the world still runs beside its frames, such as threads. Nothing is saved.</summary>
    public void Dispose()
    {
        var previous = _current;
        _current = this;
        Store.Dispose();
        _current = previous == this ? null : previous;
    }

    internal void RequestQuit(int exitCode)
    {
        IsQuitRequested = true;
        if (exitCode != 0)
            ExitCode = exitCode;
    }

    /// <summary>Runs a piece of a frame; a fault in it is reported and the frame goes on.</summary>
    internal void Guard<T>(T source, Action<T> work)
        where T : class
    {
        try
        {
            work(source);
        }
        catch (Exception fault) when (Survives(fault))
        {
            Log.Fault(fault, source);
        }
    }

    /// <summary>Whether the frame goes on after an exception in a callback.</summary>
    internal bool Survives(Exception fault) => !Settings.FaultsAreFatal && fault is not OutOfMemoryException;
}
