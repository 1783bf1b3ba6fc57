namespace Wumple.Content.Scenes;

/// <summary>
/// All that a second copy of the game shows, in a window of its own: that the game is running already, and the way
/// out. It reads and writes no file.
/// </summary>
public static class AlreadyRunningScene
{
    public const string Name = "Already Running";

    public static IEnumerable<SceneObject> Build()
    {
        var handler = new SceneObject("Window Manager").Add(new OrvaneUIHandler { defaultTransitionTime = 0.2f });
        var message = new UIWindow()
            .AsDialog("Already running", 720f, 360f, Palette.Info, Icons.House, closable: false)
            .Holding(
                Ui.Column()
                    .Fill()
                    .Holding(
                        Ui.Heading("Wumple is open in another window").Centered(),
                        Ui.Body("Play your farms there: two at once would undo each other's play.").Centered().Flex(),
                        Ui.Row()
                            .Centered()
                            .Holding(Ui.Button(new ExitGameButton { inMainMenu = true }, "OK", Palette.Go, Icons.Tick))
                    )
            );
        var screen = Ui.Screen(Name).With(new ShownAtStart(message)).Holding(message);
        return [handler.SceneObject, screen.SceneObject];
    }

    /// <summary>A window's opening may wait for its first frame, so it is asked until it shows.</summary>
    private sealed class ShownAtStart(UIWindow message) : Component
    {
        protected override void OnFrame()
        {
            if (!message.IsShowing)
                message.Show();
        }
    }
}
