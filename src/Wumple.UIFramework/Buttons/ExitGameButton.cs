namespace Wumple.UIFramework;

/// <summary>Leaves for the main menu, or quits, as soon as it is pressed.</summary>
public class ExitGameButton : UIButton
{
    public bool backToMainMenu;

    /// <summary>There is no game to save, so it quits at once.</summary>
    public bool inMainMenu;

    public override void PointerDown(PointerEvent eventData)
    {
        if (backToMainMenu)
            uiHandler.gameController?.ToMainMenu();
        else if (inMainMenu)
            Application.Quit();
        else
            uiHandler.gameController?.Quit();
    }
}
