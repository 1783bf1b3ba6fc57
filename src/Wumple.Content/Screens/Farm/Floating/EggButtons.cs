namespace Wumple.Content.Screens;

/// <summary>The buttons that float over full coops and sell their eggs.</summary>
internal static class EggButtons
{
    private const int Count = 30;

    /// <summary>As seen from close by; from afar the buttons shrink to a third.</summary>
    private const float Size = 104f;

    private static readonly AnimatorController Beckoning = new ControllerBuilder().State(
        "Beckon",
        AnimationClip.Loop(1.2f).Move("Bubble", PoseAxis.Y, ClipBuilder.Wave(7f))
    );

    public static EggCollectionUIHandler Build()
    {
        var pool = Ui.Make("Egg Buttons", new EggCollectionUIHandler()).Fill();
        pool.CanvasRect = pool.Rect;
        pool.EggAlertPopups = [.. Enumerable.Range(0, Count).Select(_ => Button(pool.Rect))];
        return pool.Holding(pool.EggAlertPopups);
    }

    private static CoopEggsButton Button(RectTransform canvas)
    {
        var button = new CoopEggsButton { CanvasRect = canvas, UIBasePosition = new(0f, 40f, 0f) };
        var bubble = Ui.Shape(Shapes.RoundButton, Palette.Gold)
            .Named("Bubble")
            .Size(Size, Size + Shapes.RoundButton.Lip)
            .At(Alignment.Center, 0f, Size * 0.25f)
            .Holding(
                Ui.Icon(Icons.Tail, 40f).Tinted(Color.White).At(Alignment.Bottom, 0f, -37f),
                Ui.Icon(Icons.EggStorage, Size * 0.72f).At(Alignment.Center, 0f, 4f)
            );
        var lifted = Ui.Box("Lift").Size(Size, Size).Holding(bubble.With(new PressEffect(bubble)));
        button.ActualButton = lifted.Rect;
        button.buttonTarget = [new() { target = lifted.Rect }];
        return Ui.Make("Egg Button", button)
            .Size(Size, Size)
            .Holding(lifted)
            .With(new WhileLent(button, lifted))
            .With(new Animator(Beckoning));
    }

    /// <summary>A parked button would come into view on a very tall screen, and need not be laid out or moved.</summary>
    private sealed class WhileLent(CoopEggsButton button, Component picture) : Component
    {
        protected override void OnLateFrame()
        {
            picture.SceneObject.SetActive(button.Enabled);
            RequireComponent<Animator>().Enabled = button.Enabled;
        }
    }
}
