using Wumple.Desktop.Painting;

namespace Wumple.Workbench;

/// <summary>
/// The shipped game on a simulated clock, without a window. Any fault in it is thrown to the caller. It keeps its data
/// in a temporary folder unless it is given one.
/// </summary>
public class GameRun : IDisposable
{
    /// <summary>Sixty frames a second, which the game is made for.</summary>
    public const float SmoothFrame = 1f / 60f;

    private const float LongestFrame = 0.1f;

    private readonly DirectoryInfo? _ownFolder;
    private readonly RunOptions _options;

    public GameRun(RunOptions? options = null)
    {
        _options = options ?? new();
        DataFolder = _options.DataFolder ?? (_ownFolder = Directory.CreateTempSubdirectory("wumple-")).FullName;
        Player = new Player(this);
        _options.Farm?.WriteTo(DataFolder);
        _options.Prepare?.Invoke(DataFolder);
        Launch();
        if (_options.Farm is not null)
            OpenFarm();
    }

    public World World { get; private set; } = null!;

    public SimulatedClock Clock { get; } = new();

    public Player Player { get; }

    /// <summary>The length of each frame, in seconds.</summary>
    public float FrameTime => _options.FrameTime;

    public string DataFolder { get; }

    /// <summary>What the game wrote to its error output.</summary>
    public StringWriter Errors { get; } = new();

    public bool IsOnFarm => WumpleGameController.instance is { finishedLoad: true };

    /// <summary>Called after each frame of <see cref="Step"/>, as a window would draw it.</summary>
    public Action? AfterFrame { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameTime);
            World.Step(FrameTime);
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Lets game time pass, as fast as the machine goes.</summary>
    public void Run(float seconds) => Step(seconds > 0f ? Math.Max(1, (int)MathF.Round(seconds / FrameTime)) : 0);

    /// <summary>Lets game time pass in the longest frames that the engine allows.</summary>
    public void FastForward(float seconds)
    {
        for (var frames = MathF.Round(seconds / LongestFrame); frames > 0; frames--)
        {
            Clock.Advance(LongestFrame);
            World.Step(LongestFrame);
        }
    }

    /// <summary>Runs until a condition holds, and says whether it did within the time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds / FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Runs until a condition holds, and fails if it does not within the time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 30f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        if (!TryRunUntil(condition, seconds))
            throw new PlayException($"Waited {seconds} s in vain for: {awaited}");
    }

    /// <summary>From the main menu, clicks a slot's row and waits until the farm can be played.</summary>
    public void OpenFarm(int slot = 1)
    {
        Player.Click($"Slot {slot}");
        RunUntil(() => IsOnFarm && !Find.Required<WumpleUIHandler>().loadPanel.IsActive);
        Player.Settle();
    }

    /// <summary>Closes the window as a player would, and starts the game again on the same data after a while.</summary>
    public void Relaunch(TimeSpan timeAway = default)
    {
        World.QuitNow();
        World.Dispose();
        Clock.Advance(timeAway.TotalSeconds);
        Launch();
    }

    public void Dispose()
    {
        World.Dispose();
        _ownFolder?.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game on its data folder, and waits for the title.</summary>
    public void Launch()
    {
        var settings = new WorldSettings
        {
            Clock = Clock,
            DataFolder = DataFolder,
            Seed = _options.Seed,
            ErrorOutput = Errors,
            FaultsAreFatal = true,
            TextMeasurer = Typeface.Inter,
        };
        World = WumpleLaunch.Start(settings, _options.ScreenSize, _options.Developer);
        RunUntil(() => World.Scenes.IsLoaded(TitleScene.Name));
        Player.Settle();
    }
}
