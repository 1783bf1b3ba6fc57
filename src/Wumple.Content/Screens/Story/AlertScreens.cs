/*
 * Builds the bar of alert icons and the card that shows one alert. IconBar gives the holder a grid
 * and a template whose icons come from Icon, and Panel stores a card's labels and buttons in the
 * fields of a WumpleAlertPanel. Both use AlertPicture, which compares the alert's ID and title in
 * each late frame and changes the picture when they differ. The card is placed by the same
 * constants as the bar, so the two move together.
 */
namespace Wumple.Content.Screens;

/// <summary>The alert icons down the left edge, and the card beside them that shows one alert.</summary>
public static class AlertScreens
{
    private const float IconSize = 56f;
    private const float Top = 124f;

    /// <summary>Two columns hold the whole pool of icons on the smallest screen.</summary>
    private const int Columns = 2;

    private const float IconGap = 10f;

    /// <summary>
    /// Comes to 2 * (56 + 10) = 132, which counts a gap after the last column too. Panel adds one
    /// more gap, so the card starts 20 beyond the last icon.
    /// </summary>
    private const float BarWidth = Columns * (IconSize + IconGap);

    public static WumpleAlertHolder IconBar()
    {
        var icons = Ui.Grid(IconSize, IconSize, Columns, IconGap).At(Alignment.TopLeft, Look.Margin, Top);
        // Icon is passed as a method and not called here. The alertTypes list pairs each type in
        // it with a colour.
        var bar = new WumpleAlertHolder
        {
            isConcurrentWindow = true,
            buttonTemplate = new("Alert Icon", Icon),
            contentParent = icons.Transform,
            alertTypes =
            [
                new(AlertType.Important, Palette.Stop),
                new(AlertType.Alert, Palette.Notice),
                new(AlertType.Info, Palette.Info),
                new(AlertType.Fact, Palette.Lavender),
            ],
        };
        return Ui.Make("Alert Bar", bar).Fill().Holding(icons);
    }

    public static WumpleAlertPanel Panel(InfoPanel infoPanel)
    {
        // The tab stands 28 above the card, and Panel adds 28 to Top for the card, so the tab
        // starts level with the first icon.
        var title = Ui.TitleTab("", icon: Icons.Alert).At(Alignment.TopLeft, 18f, -28f);
        var picture = title.Picture;
        var accept = Ui.Button(new ConfirmDenyButton { confirm = true }, "Okey Dokey!", height: 52f).Named("Continue");
        // Later and Decline start hidden and only Continue shows; the panel gets their scene
        // objects so that it can bring them out.
        var postpone = Ui.Button(new ConfirmDenyButton(), "Later", Look.Neutral, height: 52f).Hidden();
        var decline = Ui.Button(new DeleteButton(), "Decline", Palette.Stop, height: 52f).Hidden();
        var card = Ui.Card()
            .AsColumn(padding: new(Look.Margin, 42f, Look.Margin, 22f))
            .Width(520f)
            .Over(title)
            .Holding(
                Ui.Body().Keep(out var text),
                Ui.Row(10f).Aligned(Alignment.Right).Holding(decline, postpone, accept)
            );

        // Keep has to come before AlertPicture in this chain, because the two functions given to
        // AlertPicture read panel. The handler is read from infoPanel each time the fade's
        // condition runs, not while the card is built.
        return new WumpleAlertPanel
        {
            isConcurrentWindow = true,
            title = title.Caption,
            alertImage = title,
            description = text,
            continueButton = accept.SceneObject,
            continueButtonText = accept.Caption,
            postponeButton = postpone.SceneObject,
            declineButton = decline.SceneObject,
        }
            .Popping(card)
            .Named("Alert Panel")
            .With(new AlertSeat(card, infoPanel, new(Look.Margin + BarWidth + IconGap, Top + 28f)))
            .With(new FadedWhile(() => IsUpstaged(infoPanel.uiHandler)))
            .Keep(out var panel)
            .With(new AlertPicture(() => panel.alertID, () => panel.title.Text, picture));
    }

    /// <summary>An alert waits behind any window but those on the right: the shops, the bokkos and the welcome.</summary>
    private static bool IsUpstaged(OrvaneUIHandler windows) =>
        WumpleGameController.instance is { inHatchSequence: false }
        && windows.currentWindowSteps is [{ IsShowing: true } and not ShopManager, ..] and not [ChickenMenuUI];

    /// <summary>
    /// The functions read this call's own button and picture, so the picture follows the alert that
    /// this button holds. The blue face and the alert sign are only what a new icon starts with.
    /// </summary>
    private static SceneObject Icon()
    {
        var button = new AlertIconButton();
        var picture = Ui.Icon(Icons.Alert, IconSize * 0.7f).Tinted(Color.White).At(Alignment.Center);
        return Ui.Pressable(button, Shapes.RoundButton, Palette.Info)
            .Size(IconSize, IconSize)
            .Holding(picture)
            .With(new AlertPicture(() => button.currentAlertID, () => button.currentAlertTitle, picture))
            .SceneObject;
    }
}
