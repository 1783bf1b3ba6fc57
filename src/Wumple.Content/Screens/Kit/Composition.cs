namespace Wumple.Content.Screens;

/// <summary>Puts pieces into one another and adjusts them. Every method returns the piece that it was called on.</summary>
public static class Composition
{
    extension(Component piece)
    {
        /// <summary>The first text in a piece: the word of a button, a tab or a badge.</summary>
        public TextLabel Caption =>
            piece.GetComponentInChildren<TextLabel>() ?? throw new InvalidOperationException($"{piece} has no text.");

        /// <summary>The first icon in a piece.</summary>
        public Image Picture =>
            piece.Transform.Find("Icon")?.SceneObject.GetComponent<Image>()
            ?? throw new InvalidOperationException($"{piece} has no icon.");
    }

    extension<T>(T piece)
        where T : Component
    {
        /// <summary>Adds children: onto a button's face, into a list's content, inside a dialog's frame.</summary>
        public T Holding(params IEnumerable<Component> children)
        {
            var holder = HolderOf(piece).SceneObject;
            foreach (var child in children)
                holder.AddChild(child.SceneObject);
            return piece;
        }

        /// <summary>Adds children over the whole piece, outside its layout: badges, title tabs, child windows.</summary>
        public T Over(params IEnumerable<Component> children)
        {
            foreach (var child in children)
                piece.SceneObject.AddChild(child.With(new LayoutElement { IsIgnored = true }).SceneObject);
            return piece;
        }

        /// <summary>Lines up what the piece holds from the left. A piece without a size takes that of its content.</summary>
        public T AsRow(float gap = Look.Gap, Insets padding = default) =>
            LayOut(piece, new StackLayout(Axis.Horizontal) { Alignment = Alignment.Left }, gap, padding);

        /// <summary>Stacks what the piece holds from the top, each at full width.</summary>
        public T AsColumn(float gap = Look.Gap, Insets padding = default) =>
            LayOut(piece, new StackLayout(Axis.Vertical) { Stretch = true }, gap, padding);

        public T AsGrid(
            float cellWidth,
            float cellHeight,
            int columns = 0,
            float gap = Look.Gap,
            Insets padding = default
        ) => LayOut(piece, new GridLayout { CellSize = new(cellWidth, cellHeight), Columns = columns }, gap, padding);

        /// <summary>Where a text lies, or where a layout gathers its children. A column stops stretching them.</summary>
        public T Aligned(Alignment alignment)
        {
            piece.GetComponent<TextLabel>()?.Alignment = alignment;
            HolderOf(piece).GetComponent<LayoutGroup>()?.Alignment = alignment;
            HolderOf(piece).GetComponent<StackLayout>()?.Stretch = false;
            return piece;
        }

        public T Centered() => piece.Aligned(Alignment.Center);

        /// <summary>Makes every child of a row as high as the row.</summary>
        public T Stretching()
        {
            HolderOf(piece).RequireComponent<StackLayout>().Stretch = true;
            return piece;
        }

        /// <summary>Hands the piece out of the middle of a description, to be wired to the game.</summary>
        public T Keep(out T kept) => kept = piece;

        public T Named(string name)
        {
            piece.SceneObject.Name = name;
            return piece;
        }

        /// <summary>Adds another component to the piece's object.</summary>
        public T With(Component other)
        {
            piece.SceneObject.Add(other);
            return piece;
        }

        /// <summary>Starts switched off.</summary>
        public T Hidden()
        {
            piece.SceneObject.SetActive(false);
            return piece;
        }

        /// <summary>Makes an invisible piece stop the pointer.</summary>
        public T Catching() => piece.With(new Image { Color = Color.Clear });

        /// <summary>Lets the pointer through the piece and all that it holds.</summary>
        public T ClickThrough() => piece.With(new OpacityGroup { BlocksPointer = false });
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>The text shrinks rather than wraps.</summary>
    public static TextLabel OneLine(this TextLabel label)
    {
        label.Wrap = false;
        return label;
    }

    private static Component HolderOf(Component piece) =>
        piece.GetComponent<ContentSlot>() is { } slot ? HolderOf(slot.Holder) : piece;

    private static T LayOut<T>(T piece, LayoutGroup layout, float gap, Insets padding)
        where T : Component
    {
        var holder = HolderOf(piece);
        if (holder.GetComponent<LayoutGroup>() is not null)
            throw new InvalidOperationException($"{piece} has a layout already.");

        (layout.Spacing, layout.Padding) = (gap, padding);
        layout.FitWidth = Placement.IsUnsized(holder.Rect, Axis.Horizontal);
        layout.FitHeight = Placement.IsUnsized(holder.Rect, Axis.Vertical);
        holder.With(layout);
        return piece;
    }
}
