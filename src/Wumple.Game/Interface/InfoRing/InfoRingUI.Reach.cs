namespace Wumple.Game.Interface;

// Keeps a building's buttons where they can be clicked, wherever the building is.
public sealed partial class InfoRingUI
{
    /// <summary>How far the buttons and their words stand out from the frame, in canvas units.</summary>
    public Insets overhang;

    /// <summary>What the gauge adds to that on the right.</summary>
    public float gaugeOverhang;

    /// <summary>The edges of the screen that belong to the HUD.</summary>
    public Insets hudEdges;

    /// <summary>Windows that are drawn over the ring, and that it steps out from under.</summary>
    public readonly List<UIWindow> covers = [];

    /// <summary>
    /// The point nearest to the wanted one where the middle of the ring's building can lie with all of the ring in
    /// reach. A ring that is not around a building asks nothing.
    /// </summary>
    public Vector2 KeptInReach(Vector2 middle)
    {
        if (!this.IsShowing || isBokko || isEggBuy || screenRect.Size == Vector2.Zero)
            return middle;
        var shown = Reach(middle);
        return middle + Cleared(shown).Min - shown.Min;
    }

    private static Rect OnScreen(RectTransform part) =>
        new(part.Position.XY + part.Rect.Min * part.WorldScale.XY, part.Rect.Size * part.WorldScale.XY);

    private static Rect HeldIn(Rect room, Rect ring) =>
        ring with
        {
            Min = Vector2.Max(room.Min, Vector2.Min(ring.Min, room.Max - ring.Size)),
        };

    /// <summary>Takes the shortest way out that stays in the room, if there is one.</summary>
    private static Rect OutFromUnder(Rect cover, Rect ring, Rect room)
    {
        if (ring.Within(cover) is { Width: 0f } or { Height: 0f })
            return ring;

        var (best, shortest) = (ring, float.MaxValue);
        var (before, after) = (cover.Min - ring.Size, cover.Max);
        ReadOnlySpan<Vector2> corners =
        [
            new(before.X, ring.Min.Y),
            new(after.X, ring.Min.Y),
            new(ring.Min.X, before.Y),
            new(ring.Min.X, after.Y),
        ];
        foreach (var corner in corners)
        {
            var (moved, way) = (ring with { Min = corner }, Vector2.Distance(corner, ring.Min));
            if (way < shortest && HeldIn(room, moved) == moved)
                (best, shortest) = (moved, way);
        }

        return best;
    }

    /// <summary>The screen less the HUD's edges, in pixels.</summary>
    private Rect Room =>
        Rect.Between(
            new Vector2(hudEdges.Left, hudEdges.Bottom) * canvas.ScaleFactor,
            Application.ScreenSize - new Vector2(hudEdges.Right, hudEdges.Top) * canvas.ScaleFactor
        );

    /// <summary>
    /// Where a card that follows its target is put so that all that it draws is on the screen and clear of the
    /// windows: as near to the target as that allows.
    /// </summary>
    private Vector2 CardClear(RectTransform card, Vector2 middle)
    {
        for (var i = 0; i < card.Children.Count; i++)
        {
            if (card.Children[i] is not RectTransform face || !face.SceneObject.ActiveSelf)
                continue;
            var local = new Rect(face.LocalPosition.XY + face.Rect.Min, face.Rect.Size);
            var onScreen = new Rect(middle + local.Min * canvas.ScaleFactor, local.Size * canvas.ScaleFactor);
            return middle + Cleared(onScreen).Min - onScreen.Min;
        }
        return middle;
    }

    private Rect Cleared(Rect shown)
    {
        var room = Room;
        shown = HeldIn(room, shown);
        foreach (var window in covers)
        {
            if (window.IsShowing && window.AnimatableTargets[0].target is { } body)
                shown = OutFromUnder(OnScreen(body), shown, room);
        }
        return shown;
    }
}
