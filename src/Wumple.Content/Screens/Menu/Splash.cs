namespace Wumple.Content.Screens;

/// <summary>The game's name alone, from the first frame until the title scene is there to be shown.</summary>
internal static class Splash
{
    /// <summary>Over the interface.</summary>
    private const int SortOrder = 20;

    /// <summary>
    /// It starts before any other canvas is loaded, so its scaling rule is its own: the other screens keep theirs, which
    /// never crops them.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Screen("Splash", SortOrder)
            .With(new ChangeCanvasScaler { update = true })
            .Holding(
                LoadPanel
                    .Curtain(out var animator, blocksPointer: false)
                    .With(new LiftedByTitle(animator))
                    .Holding(Ui.Icon(TitleLogo.Lettering, 800f))
            )
            .SceneObject;

    private sealed class LiftedByTitle(Animator curtain) : Component
    {
        protected override void OnStart() => StartRoutine(Lift());

        private IEnumerator<Wait> Lift()
        {
            yield return Wait.Until(() => SceneManager.Current.IsLoaded(TitleScene.Name));
            curtain.SetTrigger(LoadPanel.Lift);
        }
    }
}
