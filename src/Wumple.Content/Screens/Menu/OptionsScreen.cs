/*
 * Builds the options window and connects its controls to the OptionsWindow object. Build makes
 * that object first and passes it to the helpers, which create the controls and store them in its
 * fields as they go, so the layout is also the wiring. The three pages each fill the same well,
 * one over another, and the window gets the scene object of each in a panel field.
 * MenuScreens.AddTo builds one such window and gives it to both the title's Options button and the
 * one on the farm.
 */
namespace Wumple.Content.Screens;

/// <summary>The options window: three tabs of settings and, on a farm, the ways to save and to leave.</summary>
internal static class OptionsScreen
{
    /// <summary>
    /// Less the side padding of 32 each, 796 is left, of which three tabs of 256 take 768. Widen a
    /// tab or add one only with this sum in mind.
    /// </summary>
    private const float Width = 860f;
    private const float TabHeight = 62f;
    /// <summary>
    /// The pages have to fit in this height. On the audio page three rows of 88 and four gaps of 22
    /// take 352 of it, before the dividers and the page's own padding.
    /// </summary>
    private const float PageHeight = 480f;

    /// <summary>Of the rows on the pages that have few of them.</summary>
    private const float RoomyRowHeight = 88f;

    public static OptionsWindow Build()
    {
        var window = new OptionsWindow
        {
            windowType = UIWindow.WindowType.Options,
            normalColor = Look.Neutral,
            SelectedColor = Palette.Info,
            mainMenuName = TitleScene.Name,
        };

        // Not the standard frame: the card has no height of its own, so that it closes up without the farm's buttons.
        var card = Ui.Card()
            .AsColumn(padding: new(32f, 56f, 32f, 24f))
            .Width(Width)
            .At(Alignment.Center, 0f, -12f)
            .Over(Ui.TitleTab("Options", Palette.Lavender, Icons.Options, 74f).At(Alignment.Top, 0f, -38f))
            .Over(Ui.CloseButton(new BackButton()))
            .Holding(
                Tabs(window),
                Ui.Well().Height(PageHeight).Holding(GraphicsPage(window), AudioPage(window), GameplayPage(window)),
                FarmButtons(window)
            );
        window.Popping(card).Dimmed();

        // The effects sit on a child of the window, and postProfile refers to those same two
        // objects, with ambient occlusion at 0 and bloom at 1.
        var effects = window.SceneObject.AddChild("Post Effects");
        window.postProfile = [effects.Add(new AmbientOcclusion()), effects.Add(new Bloom())];
        return window;
    }

    /// <summary>
    /// The numbers 0 to 2 follow the order in which Build adds the pages. When a tab moves, its
    /// number, its face field and its page must still belong together.
    /// </summary>
    private static Box Tabs(OptionsWindow window) =>
        Ui.Row()
            .Centered()
            .Holding(
                Tab(0, "Graphics", Icons.Screen, out window.graphicsSelectImage),
                Tab(1, "Audio", Icons.Speaker, out window.audioSelectImage),
                Tab(2, "Gameplay", Icons.Play, out window.gameplaySelectImage)
            );

    /// <summary>
    /// Gives back the button for the row and, through face, the image that the window can recolour.
    /// The face starts in Look.Neutral, the same as the window's normalColor, so a new tab looks
    /// unselected.
    /// </summary>
    private static UIButton Tab(int index, string name, Sprite icon, out Image face)
    {
        var tab = Ui.Button(new UIWindowButton { panelIndex = index }, name, Look.Neutral, icon, TabHeight).Width(256f);
        face = tab.buttonImage!;
        return tab;
    }

    /// <summary>
    /// Each control is assigned to its field inside the argument list, and the same value becomes
    /// the child, so removing a row also leaves its field unset. Seven rows share this page, hence
    /// a gap of 6 where the others have 22. The note on coop lights reads Quality.Names[3], so that
    /// list needs at least four names.
    /// </summary>
    private static Box GraphicsPage(OptionsWindow window) =>
        Page(out window.graphicsPanel, gap: 6f)
            .Holding(
                Ui.Setting(
                    "Quality",
                    window.dropDown = Ui.Dropdown(Quality.Names),
                    Icons.Gem,
                    "Finer needs a faster computer"
                ),
                window.ShadowToggle = Ui.Toggle(
                    "Shadows",
                    icon: Icons.Shade,
                    note: "Under bokkos, buildings and trees"
                ),
                window.bloomToggle = Ui.Toggle("Bloom", icon: Icons.Glow, note: "A soft glow around bright things"),
                window.AOToggle = Ui.Toggle(
                    "Ambient occlusion",
                    icon: Icons.Nook,
                    note: "Darker where things meet the ground"
                ),
                window.tiltShiftToggle = Ui.Toggle("Tilt-shift"),
                window.coopNightLight = Ui.Toggle(
                        "Coop lights at night",
                        icon: Icons.Lantern,
                        note: $"Glowing windows after dark, from {Quality.Names[3]} quality up"
                    )
                    .Named("Coop Lights"),
                window.ultraFastModeToggle = Ui.Toggle(
                    "Ultra-fast mode",
                    icon: Icons.Bolt,
                    note: "Turns the effects off and the quality down"
                )
            );

    /// <summary>
    /// Go by the captions here: the Effects row fills UISlider, and the Ambience row fills
    /// SoundEffectSlider.
    /// </summary>
    private static Box AudioPage(OptionsWindow window) =>
        Page(out window.audioPanel, gap: 22f)
            .Holding(
                Volume("Music", "Tunes for day and night", Icons.Music, Palette.Lavender, out window.MusicSlider),
                Ui.Divider(),
                Volume("Effects", "Clucks, coins and clicks", Icons.Bokko, Palette.Notice, out window.UISlider),
                Ui.Divider(),
                Volume("Ambience", "Wind, birds and rain", Icons.Rain, Palette.Info, out window.SoundEffectSlider)
            );

    /// <summary>
    /// The text column flexes into what the icon of 60 and the slider of 380 leave free. The name
    /// is used twice, as caption and in the slider's object name, such as "Music Volume", so a new
    /// caption renames the object as well.
    /// </summary>
    private static Box Volume(string name, string note, Sprite icon, Color color, out Slider slider) =>
        Ui.Row(18f)
            .Height(RoomyRowHeight)
            .Holding(
                Ui.Icon(icon, 60f),
                Ui.Column(2f).Holding(Ui.Heading(name), Ui.Note(note).OneLine()).Flex(),
                slider = Ui.Slider(color: color, width: 380f).Named($"{name} Volume")
            );

    private static Box GameplayPage(OptionsWindow window) =>
        Page(out window.gamePlayPanel, gap: 22f)
            .Holding(
                window.skipHatch = Ui.Toggle(
                        "Skip hatching",
                        icon: Icons.Incubation,
                        note: "A ready egg hatches with a single click"
                    )
                    .Height(RoomyRowHeight),
                Ui.Divider(),
                window.skipDeleteMessage = Ui.Toggle(
                        "Remove without asking",
                        icon: Icons.Question,
                        note: "A building goes at once, with no second question"
                    )
                    .Height(RoomyRowHeight)
            );

    /// <summary>
    /// Makes an empty page and hands out its scene object before there are rows in it. The callers
    /// then add rows to this same box, so switching panel on or off takes them along.
    /// </summary>
    private static Box Page(out SceneObject panel, float gap)
    {
        var page = Ui.Column(gap).Named("Page").Fill(Insets.Symmetric(28f, 26f));
        panel = page.SceneObject;
        return page;
    }

    /// <summary>
    /// ExitGameButton serves two buttons here: with backToMainMenu it leads to the menu, and
    /// without it, it is Exit. The notes tell the player which of them saves, so they must change
    /// along with what the buttons do.
    /// </summary>
    private static Box FarmButtons(OptionsWindow window) =>
        Ui.Row()
            .Centered()
            .Holding(
                Noted(
                    Ui.Button(new SaveCommunicator(), "Save", icon: Icons.Save),
                    "Also saves each minute",
                    out window.saveGameButton
                ),
                Noted(
                    Ui.Button(new ExitGameButton { backToMainMenu = true }, "Main Menu", Palette.Notice, Icons.Home),
                    "Leaving does not save",
                    out window.mainMenuButton
                ),
                Noted(
                    Ui.Button(new ExitGameButton(), "Exit", Palette.Stop, Icons.Exit),
                    "Saves, then closes",
                    out window.exitGame
                )
            );

    /// <summary>
    /// The window gets the whole column and not just the button, so that hiding it takes the note
    /// away too and leaves no gap in the row.
    /// </summary>
    private static Box Noted(UIButton button, string note, out SceneObject whole)
    {
        var column = Ui.Column(6f).Width(256f).Holding(button, Ui.Note(note).Centered());
        whole = column.SceneObject;
        return column;
    }
}
