/*
 * Builds the menu's screens, links them to one another and puts them into the stage's groups.
 */
namespace Wumple.Content.Screens;

/// <summary>The main menu, and what leads into a farm and out of it.</summary>
public static class MenuScreens
{
    public static void AddTo(Stage stage, bool developer)
    {
        // This comes first because it sets stage.Handler.loadPanel, which SlotScreen.Build is
        // given below. The options window must likewise exist before the slots and the side button
        // that open it.
        LoadPanel.AddTo(stage);
        var options = OptionsScreen.Build();
        var slots = SlotScreen.Build(stage.Handler.loadPanel, options);

        stage.Handler.menuItemWindow = slots;
        stage.Menu.Holding(TitleLogo.Build(), slots, LeavingScreens.CannotSave());
        stage.Windows.Holding(options);
        stage.Notices.Holding(LeavingScreens.NotSaved());
        stage.SideButtons.Holding(
            Ui.IconButton(new UIWindowButton { toOpen = options }, Icons.Options, Look.Neutral, "Options")
        );
        if (developer)
            DeveloperPanel.AddTo(stage);
    }
}
