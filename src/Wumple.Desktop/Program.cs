using Wumple.Content;
using Wumple.Content.Sounds;
using Wumple.Desktop.Painting;
using Wumple.Desktop.Platform;
using Wumple.Desktop.Rendering;
using Wumple.Engine.Audio;
using Wumple.Engine.Graphics;

namespace Wumple.Desktop;

internal static class Program
{
#if DEBUG
    private const bool IsDeveloperBuild = true;
#else
    private const bool IsDeveloperBuild = false;
#endif

    [STAThread]
    private static int Main()
    {
        try
        {
            return Play();
        }
        catch (PlatformException lack)
        {
            Console.Error.WriteLine(lack.Message);
            GameWindow.SayWhyNot(lack.Message);
            return 1;
        }
    }

    private static int Play()
    {
        using var signals = new QuitSignals();
        var folder = DataFolder();
        using var folderLock = FolderLock.Take(folder);
        if (folderLock.IsNotEnforced)
            Console.Error.WriteLine(FolderLock.NotEnforced);
        using var window = new GameWindow();
        using var renderer = new FrameRenderer(window);
        var settings = Settings(window, folder);
        using var world = folderLock.IsHeldElsewhere
            ? WumpleLaunch.SayAlreadyRunning(settings, window.Size)
            : WumpleLaunch.Start(settings, window.Size, IsDeveloperBuild);
        using var audio = new AudioDevice(AudioMixer.Current);
        var watchdog = QuitWatchdog.ForThisProcess(world);
        world.Quitting += watchdog.Arm;
        signals.Guard(watchdog);
        window.Show();
        try
        {
            // Nothing sounds before the title, and making the clips would only hold it up.
            new GameLoop(window, renderer, world, signals, titleShown: SoundStage.PrepareShortClips).Run();
        }
        finally
        {
            // Even when drawing fails, the game gets its chance to save.
            world.QuitNow();
        }
        return world.ExitCode;
    }

    private static string DataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            GameWindow.Title
        );

    private static WorldSettings Settings(GameWindow window, string folder) =>
        new()
        {
            Clock = new WallClock(),
            DataFolder = folder,
            Seed = Random.Shared.Next(),
            ErrorOutput = Console.Error,
            TextMeasurer = Typeface.Inter,
            FirstQualityLevel = window.DrawsInSoftware ? Quality.Lowest : Quality.Highest,
        };
}
