namespace Wumple.Content.Screens;

/// <summary>The card on which the guide speaks, and the two signs that bring it back.</summary>
public static class TutorialScreen
{
    private const float Width = 470f;

    /// <summary>While the farm is being named: the longest name of the widest letters fits its field at the smallest size.</summary>
    private const float NamingWidth = 580f;
    private const string Seat = "Seat";
    private const string Speech = "Speech";

    /// <summary>How far the edge pointer's middle stays from the screen's edges.</summary>
    private const float PointerMargin = 150f;

    /// <summary>The card greets from the middle, under the guide, and then keeps to its corner and nods at each step.</summary>
    private static readonly AnimatorController Motion = new ControllerBuilder()
        .State("Corner", Nod(), tag: "Top")
        .To("Corner", When.Trigger("PopInTop"), fade: 0f)
        .State("Beside the egg", Nod(), tag: "Middle")
        .FromAny(When.Trigger("PopInMiddle"), fade: 0f)
        .To("Corner", When.Trigger("PopInTop"), fade: 0f)
        .State("Greeting", AnimationClip.Once(0.1f).Drive<Box>(Seat, SlideAcross, (0f, 0.5f), (1f, 0.5f)))
        .FromAny(When.Trigger("OnStart"), fade: 0f)
        .To("To the corner", When.Trigger("PopInTop"), fade: 0f)
        .State("To the corner", AnimationClip.Once(0.3f).Drive<Box>(Seat, SlideAcross, (0f, 0.5f), (1f, 0f)), "Top")
        .To("Corner", When.Finished, fade: 0f);

    public static UIWindow Panel(out TextField farmName)
    {
        var parts = new UIReferenceHolder
        {
            description = Ui.Body(),
            coopNumber = Ui.Note(),
            titleImage = Ui.Icon(Icons.Tail, 64f).Tinted(Palette.Card).At(Alignment.Top, 80f, -28f),
        };
        parts.titleImage.Rect.Pivot = new(0.5f, 0.5f);
        parts.titleImage.Turned(180f);
        var title = Ui.TitleTab("", icon: Icons.Bokko).At(Alignment.TopLeft, 18f, -28f);
        parts.title = title.Caption;
        var field = farmName = Ui.TextInput("Sunny Side Farm", width: NamingWidth - 2f * Look.Margin)
            .Named("Farm Name")
            .Hidden();

        var next = Ui.Button(new TutorialPanelButton(), "Next", height: 52f);
        var card = Ui.Card()
            .Named(Speech)
            .AsColumn(10f, new(Look.Margin, 42f, Look.Margin, 22f))
            .Over(parts.titleImage, title)
            .Holding(
                parts.description,
                farmName,
                Ui.Row().Aligned(Alignment.Right).Holding(next).Over(parts.coopNumber)
            );
        var seat = Ui.Column()
            .Named(Seat)
            .Width(Width)
            .At(Alignment.BottomLeft, Look.Margin, Look.Margin)
            .With(new WiderWhile(Width, NamingWidth, () => field.SceneObject.IsActive));

        return new UIWindow { isConcurrentWindow = true, windowType = UIWindow.WindowType.Tutorial }
            .Popping(seat.Holding(card))
            .Named("Tutorial")
            .With(parts)
            .With(new Animator(Motion));
    }

    /// <summary>Floats over the guide's head while it has something to say.</summary>
    public static Canvas Bubble() =>
        Ui.WorldCanvas("Guide Bubble", 100f, 100f, worldWidth: 1.1f)
            .With(new LookAtCameraDirection { ReverseDirection = false })
            .Holding(Sign("Ask the guide", Emotes.InBubble(Icons.Exclaim)).Fill().With(new TutorialBokkoInfoButton()));

    /// <summary>Stands in for the bubble while the guide is out of view.</summary>
    public static Box EdgePointer()
    {
        var pointer = Sign("Find the guide", Emotes.InBubble(Icons.Bokko)).Size(96f, 96f);
        return Ui.Box("Edge Pointer")
            .Fill(PointerMargin / 2f)
            .With(new TutorialBokkoFinder { finderOBJ = pointer })
            .Holding(pointer);
    }

    private static Image Sign(string name, Sprite picture) => Ui.Make(name, new Image { Sprite = picture });

    private static ClipBuilder Nod() =>
        AnimationClip
            .Once(0.25f)
            .Scale(Speech, PoseAxis.X | PoseAxis.Y, (0f, 1f), (0.4f, 1.04f), (1f, 1f))
            .Drive<Box>(Seat, SlideAcross, (0f, 0f), (1f, 0f));

    /// <param name="share">0 at the screen's left edge, 0.5 in its middle.</param>
    private static void SlideAcross(Box seat, float share)
    {
        var rect = seat.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new(share, 0f);
        rect.AnchoredPosition = new(Look.Margin * (1f - 2f * share), Look.Margin);
    }
}
