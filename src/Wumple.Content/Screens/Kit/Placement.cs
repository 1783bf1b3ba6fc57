namespace Wumple.Content.Screens;

/// <summary>Sizes a piece and ties it to its parent. Inside a row, column or grid only the size counts.</summary>
public static class Placement
{
    extension(Component piece)
    {
        public RectTransform Rect => (RectTransform)piece.Transform;
    }

    extension<T>(T piece)
        where T : Component
    {
        public T Size(float width, float height) => piece.Width(width).Height(height);

        public T Width(float width) => SetLength(piece, Axis.Horizontal, width);

        public T Height(float height) => SetLength(piece, Axis.Vertical, height);

        /// <summary>
        /// Pins the piece into a corner, to an edge or to the middle of its parent. From an edge, x and y count inwards;
        /// from the middle, to the right and up.
        /// </summary>
        public T At(Alignment place, float x = 0f, float y = 0f)
        {
            var (rect, shares) = (piece.Rect, place.ToShares());
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = shares;
            rect.AnchoredPosition = new(shares.X == 1f ? -x : x, shares.Y == 1f ? -y : y);
            return piece;
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public T Fill(Insets margin = default)
        {
            Span(piece, Axis.Horizontal, margin.Left, margin.Right);
            return Span(piece, Axis.Vertical, margin.Bottom, margin.Top);
        }

        /// <summary>Spans the parent's width at its top. Without a height it keeps or finds its own.</summary>
        public T AlongTop(float? height = null, Insets margin = default) =>
            Along(piece.At(Alignment.Top, 0f, margin.Top), Axis.Horizontal, height, margin);

        /// <summary>Spans the parent's width at its bottom.</summary>
        public T AlongBottom(float? height = null, Insets margin = default) =>
            Along(piece.At(Alignment.Bottom, 0f, margin.Bottom), Axis.Horizontal, height, margin);

        /// <summary>Spans the parent's height at its right.</summary>
        public T AlongRight(float? width = null, Insets margin = default) =>
            Along(piece.At(Alignment.Right, margin.Right), Axis.Vertical, width, margin);

        /// <summary>Takes a share of the spare room in a row or column, which must have a size that way.</summary>
        public T Flex(float share = 1f) => piece.With(new LayoutElement { Flex = share });

        /// <summary>Tilts the piece, anticlockwise.</summary>
        public T Turned(float degrees)
        {
            piece.Transform.LocalEulerAngles = new(0f, 0f, degrees);
            return piece;
        }
    }

    internal static bool IsUnsized(RectTransform rect, Axis axis) =>
        rect.SizeDelta[(int)axis] == 0f && rect.AnchorMin[(int)axis] == rect.AnchorMax[(int)axis];

    private static T Along<T>(T piece, Axis edge, float? thickness, Insets margin)
        where T : Component
    {
        if (thickness is { } length)
            SetLength(piece, edge == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal, length);
        return edge == Axis.Horizontal
            ? Span(piece, edge, margin.Left, margin.Right)
            : Span(piece, edge, margin.Bottom, margin.Top);
    }

    private static T SetLength<T>(T piece, Axis axis, float length)
        where T : Component
    {
        var (rect, i) = (piece.Rect, (int)axis);
        if (rect.AnchorMin[i] != rect.AnchorMax[i])
            Anchor(rect, i, 0.5f, 0.5f, position: 0f);
        rect.SizeDelta = rect.SizeDelta.WithElement(i, length);
        return StopFitting(piece, axis);
    }

    private static T Span<T>(T piece, Axis axis, float before, float after)
        where T : Component
    {
        var (rect, i) = (piece.Rect, (int)axis);
        Anchor(rect, i, 0f, 1f, position: (before - after) * 0.5f);
        rect.SizeDelta = rect.SizeDelta.WithElement(i, -before - after);
        return StopFitting(piece, axis);
    }

    private static void Anchor(RectTransform rect, int axis, float min, float max, float position)
    {
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, min);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, max);
        rect.Pivot = rect.Pivot.WithElement(axis, 0.5f);
        rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, position);
    }

    private static T StopFitting<T>(T piece, Axis axis)
        where T : Component
    {
        var (label, layout) = (piece.GetComponent<TextLabel>(), piece.GetComponent<LayoutGroup>());
        if (axis == Axis.Horizontal)
        {
            label?.FitWidth = false;
            layout?.FitWidth = false;
        }
        else
        {
            label?.FitHeight = false;
            layout?.FitHeight = false;
        }
        return piece;
    }
}
