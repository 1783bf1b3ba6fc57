namespace Wumple.Content.Screens;

public static class EventScreens
{
    public static void AddTo(Stage stage) { }
}
