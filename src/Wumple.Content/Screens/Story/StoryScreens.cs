namespace Wumple.Content.Screens;

public static class StoryScreens
{
    public static void AddTo(Stage stage) { }
}
