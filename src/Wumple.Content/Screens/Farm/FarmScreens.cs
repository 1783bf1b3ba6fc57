namespace Wumple.Content.Screens;

public static class FarmScreens
{
    public static void AddTo(Stage stage) { }
}
