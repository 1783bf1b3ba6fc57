namespace Wumple.Content.Screens;

public static class BokkoScreens
{
    public static void AddTo(Stage stage) { }
}
