/*
 * Puts the story screens on the stage and joins them to each other. The windows are built first,
 * because the side buttons open them and the missions window needs the badge on its button.
 */
namespace Wumple.Content.Screens;

/// <summary>The screens through which the game talks to the player: tutorial, alerts, missions and tip book.</summary>
public static class StoryScreens
{
    public static void AddTo(Stage stage)
    {
        var missions = MissionsScreen.Build();
        var tipBook = TipBookScreen.Build();
        var readyBadge = Ui.Badge().Named("Mission Ready").Hidden();
        missions.missionCompleteIcon = readyBadge.SceneObject;

        stage.SideButtons.Holding(
            Ui.IconButton(new UIWindowButton { toOpen = missions }, Icons.Star, Palette.Notice, "Missions")
                .Over(readyBadge),
            Ui.IconButton(new UIWindowButton { toOpen = tipBook }, Icons.Book, Palette.Lavender, "Tips")
        );
        stage.Hud.Holding(AlertScreens.IconBar());

        stage.Handler.tutorialPanel = TutorialScreen.Panel(out stage.Handler.farmNameInput);
        // The cast throws if the handler's ring is of another type.
        var ring = (InfoRingUI)stage.Handler.infoRing;
        var alert = AlertScreens.Panel(ring.infoPanel);
        // The tutorial panel must be assigned by now. Both panels go ahead of the covers already
        // listed, the alert first.
        ring.covers.InsertRange(0, [alert, stage.Handler.tutorialPanel]);
        stage.FarmWindows.Holding(alert, stage.Handler.tutorialPanel, TutorialScreen.EdgePointer(), missions, tipBook);
    }
}
