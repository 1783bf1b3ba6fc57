namespace Wumple.Content.Screens;

/// <summary>
/// Gives a <see cref="UIWindow"/> an object, a body and its transitions, and leaves it closed. The window's own object
/// fills its parent and never moves: <c>Holding</c> adds to the body, and <c>Over</c> adds child windows beside it.
/// Closed windows stay active, so that their components run.
/// </summary>
public static class Windows
{
    /// <summary>A popping body jumps to this scale while still clear, then grows as it fades in.</summary>
    internal const float PopStartScale = 0.8f;

    private const float OpenTime = 0.22f;
    private const float CloseTime = 0.15f;
    private const float SlideTime = 0.3f;

    /// <summary>A body that slides out goes this much further, to take its shadow and title along.</summary>
    private const float Overhang = 80f;

    /// <summary>Stands in for the size of a body that finds its own.</summary>
    private const float UnknownLength = 900f;

    private static readonly AnimationCurve Pop = AnimationCurve.Linear(
        (0f, 0f),
        (0.01f, PopStartScale),
        (0.3f, 0.95f),
        (0.5f, 1.005f),
        (0.7f, 1.02f),
        (1f, 1f)
    );

    /// <summary>The share of the remaining way that each frame covers.</summary>
    private static readonly AnimationCurve Glide = AnimationCurve.Linear((0f, 0.12f), (0.85f, 0.45f), (1f, 1f));

    extension<T>(T window)
        where T : UIWindow
    {
        /// <summary>The standard frame: a popping card in the middle, with a title tab and a close button.</summary>
        /// <param name="dimmed">Darkens everything behind it and keeps the pointer from it.</param>
        public T AsDialog(
            string title,
            float width,
            float height,
            Color? color = null,
            Sprite? icon = null,
            bool closable = true,
            bool dimmed = true
        )
        {
            var content = Ui.Box("Content").Fill(new(32f, 56f, 32f, 34f));
            var card = Ui.Card()
                .Size(width, height)
                .At(Alignment.Center, 0f, -12f)
                .Over(content, Ui.TitleTab(title, color, icon, height: 74f).At(Alignment.Top, 0f, -38f))
                .With(new ContentSlot(content));
            if (closable)
                card.Over(Ui.CloseButton(new BackButton()));
            window.Popping(card).Named(title);
            return dimmed ? window.Dimmed() : window;
        }

        /// <summary>The body grows from its pivot and fades in.</summary>
        public T Popping(Component body)
        {
            var opacity = new OpacityGroup();
            body.With(opacity).With(new FadeWithScale(opacity)).Transform.LocalScale = Vector3.Zero;
            window.animationCurve = Pop;
            window.openWindow = new() { transitionType = TransitionType.Scale, timeToTransition = OpenTime };
            window.closeWindow = new() { transitionType = TransitionType.Scale, timeToTransition = CloseTime };
            return Mount(window, body);
        }

        /// <summary>The body slides in over an edge of the screen. Pin it to that edge first, where it rests when open.</summary>
        /// <param name="from">Left, Right, Top or Bottom.</param>
        public T Sliding(Component body, Alignment from)
        {
            var (rect, outwards) = (body.Rect, from.ToShares() * 2f - Vector2.One);
            var size = new Vector2(LengthOf(rect, Axis.Horizontal), LengthOf(rect, Axis.Vertical));
            window.animationCurve = Glide;
            window.openWindow = SlideTo(rect.AnchoredPosition);
            rect.AnchoredPosition += outwards * (size + Vector2.Abs(rect.AnchoredPosition) + new Vector2(Overhang));
            window.closeWindow = SlideTo(rect.AnchoredPosition);
            return Mount(window, body.With(new LaidOutWhileShown(window, rect.AnchoredPosition)));
        }

        /// <summary>Darkens everything behind the window while it shows, and keeps the pointer from it.</summary>
        public T Dimmed()
        {
            var opacity = new OpacityGroup { Opacity = 0f };
            var backdrop = Ui.Shape(null, Look.Backdrop).Named("Backdrop").Size(Ui.Everywhere, Ui.Everywhere);
            window.Over(backdrop.With(opacity).With(new FadeWithWindow(window, opacity)));
            backdrop.Transform.SiblingIndex = 0;
            return window;
        }
    }

    private static T Mount<T>(T window, Component body)
        where T : UIWindow
    {
        window.AnimatableTargets = [new() { target = body.Rect }];
        return Ui.Make(typeof(T).Name, window).Fill().Holding(body).With(new ContentSlot(body));
    }

    private static float LengthOf(RectTransform rect, Axis axis) =>
        rect.SizeDelta[(int)axis] is > 0f and var length ? length : UnknownLength;

    private static UIWindow.TransitionSettings SlideTo(Vector2 position) =>
        new()
        {
            transitionType = TransitionType.Slide,
            timeToTransition = SlideTime,
            x = new() { value = position.X },
            y = new() { value = position.Y },
        };
}
