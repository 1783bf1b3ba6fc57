namespace Wumple.Content.Screens;

/// <summary>
/// The interface's groups, back to front, while the screens are being put into them. The window manager switches whole
/// groups on and off as the game goes from menu to farm to event.
/// </summary>
public sealed class Stage
{
    private readonly Canvas _canvas = Ui.Screen("Interface", sortOrder: 10);

    public Stage()
    {
        _canvas.Holding(Menu, Farm, Event, PickedBokko, Persistent.Holding(Windows, Notices), Top);
        Farm.Holding(Hud, FarmWindows);
        Handler = new SceneObject("Window Manager").Add(
            new WumpleUIHandler
            {
                defaultTransitionTime = 0.2f,
                mainMenuName = TitleScene.Name,
                mainSceneName = SceneNames.Farm,
                mainMenuUI = Menu.SceneObject,
                mainSceneUI = Farm.SceneObject,
                eventUI = Event.Hidden().SceneObject,
                chickenMenuSelectedUI = PickedBokko.Hidden().SceneObject,
                persistentUI = Persistent.SceneObject,
            }
        );
        Roots = [_canvas.SceneObject];
    }

    public WumpleUIHandler Handler { get; }

    /// <summary>The canvas, and whatever else the screens need in their scene.</summary>
    public List<SceneObject> Roots { get; }

    /// <summary>Shown in the main menu.</summary>
    public Box Menu { get; } = Ui.Box("Main Menu");

    /// <summary>Always in view on the farm, behind its windows.</summary>
    public Box Hud { get; } = Ui.Box("HUD");

    /// <summary>The column of buttons down the HUD's right edge.</summary>
    public Box SideButtons { get; } = Ui.Column(31f).Aligned(Alignment.Top).Named("Side Buttons");

    /// <summary>Windows that go when an event or a bokko's preview takes the screen.</summary>
    public Box FarmWindows { get; } = Ui.Box("Farm Windows");

    /// <summary>Shown in place of the farm's interface while an event runs.</summary>
    public Box Event { get; } = Ui.Box("Event");

    /// <summary>Shown in place of the farm's interface while a bokko is previewed.</summary>
    public Box PickedBokko { get; } = Ui.Box("Picked Bokko");

    /// <summary>Windows that may show at any time.</summary>
    public Box Windows { get; } = Ui.Box("Windows");

    /// <summary>Pop-ups and questions, over all windows.</summary>
    public Box Notices { get; } = Ui.Box("Notices");

    /// <summary>Never switched off, and over everything: the load panel.</summary>
    public Box Top { get; } = Ui.Box("Top");

    private Box Farm { get; } = Ui.Box("Farm");

    private Box Persistent { get; } = Ui.Box("Persistent");
}
