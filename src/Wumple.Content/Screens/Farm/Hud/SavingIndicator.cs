namespace Wumple.Content.Screens;

/// <summary>A small sign between the counters, shown while the farm is being saved.</summary>
public static class SavingIndicator
{
    /// <summary>A canvas of its own, switched off.</summary>
    public static SceneObject Build() =>
        Ui.Screen("Saving Indicator", sortOrder: 5)
            .ClickThrough()
            .Holding(
                Ui.Pill(50f)
                    .At(Alignment.Top, -340f, HudScreen.BarTop + 12f)
                    .Holding(Ui.Icon(Icons.Save, 26f).Tinted(Palette.Info), Ui.Note("Saving"))
            )
            .Hidden()
            .SceneObject;
}
