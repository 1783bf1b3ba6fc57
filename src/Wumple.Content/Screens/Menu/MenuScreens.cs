namespace Wumple.Content.Screens;

public static class MenuScreens
{
    public static void AddTo(Stage stage, bool developer) { }
}
