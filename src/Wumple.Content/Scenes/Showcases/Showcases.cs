namespace Wumple.Content.Scenes;

/// <summary>The stand-alone scenes that the developer's panel opens in place of the title scene.</summary>
internal static class Showcases
{
    public static void Open(string scene) =>
        VeskSceneLoader.UnloadLoadScene(TitleScene.Name, scene, LoadSceneMode.Additive, makeActive: true);

    /// <summary>A showcase's own canvas, with the way back to the title.</summary>
    public static Canvas Screen(string scene)
    {
        var exit = new AnimationEventHelper { SceneName = TitleScene.Name };
        var back = Ui.Button(new ActionButton(exit.LoadScene), "Back", Look.Neutral, Icons.Back);
        return Ui.Screen(scene).With(exit).Holding(back.At(Alignment.TopLeft, Look.Margin, Look.Margin));
    }
}
