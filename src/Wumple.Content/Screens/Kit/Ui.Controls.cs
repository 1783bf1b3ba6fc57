namespace Wumple.Content.Screens;

public static partial class Ui
{
    private const float ControlHeight = 54f;
    private const float ScrollBarRoom = 24f;

    /// <summary>Above every screen.</summary>
    private const int PopupOrder = 1000;

    /// <summary>Covers any screen, wherever its middle lies.</summary>
    internal const float Everywhere = 20_000f;

    /// <summary>Beside a setting's name, when it has an icon.</summary>
    private const float SettingIconSize = 52f;

    /// <summary>Of a setting with a line under its name.</summary>
    private const float DescribedHeight = 64f;

    /// <summary>A row with a name at the left and a control or a figure at the right.</summary>
    public static Box Setting(string name, Component control, Sprite? icon = null, string? note = null) =>
        Row()
            .Height(note is null ? ControlHeight : DescribedHeight)
            .Holding([.. Described(name, icon, note), control.Named(name)]);

    public static Slider Slider(float min = 0f, float max = 1f, Color? color = null, float width = 300f)
    {
        var fill = Shape(Shapes.BarFill, color ?? Palette.Go).Fill();
        var handle = Shape(Shapes.Knob, Color.White).Size(38f, 41f);
        var track = Shape(Shapes.Round, Look.Groove).Fill(19f).Holding(fill, handle);
        var slider = new Slider
        {
            Track = track.RectTransform,
            Fill = fill.RectTransform,
            Handle = handle.RectTransform,
            MinValue = min,
            MaxValue = max,
        };
        return Make("Slider", slider)
            .Size(width, ControlHeight)
            .Catching()
            .With(new PressEffect(handle))
            .Holding(track);
    }

    /// <summary>A row with a name and a switch; a click anywhere on it flips the switch.</summary>
    public static Toggle Toggle(string name, bool isOn = false, Sprite? icon = null, string? note = null)
    {
        var knob = Shape(Shapes.Knob, Color.White).Size(34f, 35f);
        var track = Shape(Shapes.Round, Look.Groove).Size(80f, 44f).Holding(knob);
        var toggle = new Toggle { IsOn = isOn };
        return Make(name, toggle)
            .Height(note is null ? ControlHeight : DescribedHeight)
            .AsRow()
            .Width(420f)
            .Catching()
            .With(new SwitchLook(toggle, track, knob.RectTransform))
            .With(new PressEffect(track))
            .Holding([.. Described(name, icon, note), track]);
    }

    /// <summary>A setting's name, with its icon before it and a line under it that says what it does.</summary>
    private static IEnumerable<Component> Described(string name, Sprite? icon, string? note)
    {
        if (icon is not null)
            yield return Icon(icon, SettingIconSize);
        yield return note is null
            ? Body(name).OneLine().Flex()
            : Column(0f).Holding(Heading(name), Note(note).OneLine()).Flex();
    }

    public static Dropdown Dropdown(IEnumerable<string> options, float width = 300f)
    {
        var caption = Figure("", Look.Body).Fill(new(20f, 0f, 52f, 0f));
        var face = Box("Face").Fill(new(Bottom: Shapes.Tile.Lip));
        var body = Tile().Fill().Holding(face.Holding(caption, Icon(Icons.Down, 26f).At(Alignment.Right, 16f)));
        var list = Shape(Shapes.Menu, Color.White)
            .AsColumn(2f, 8f)
            .Width(width)
            .At(Alignment.Top, 0f, ControlHeight + 4f);
        var popup = Make("Options", new Canvas { SortOrder = PopupOrder })
            .Fill()
            .Holding(Make("Outside", new Box()).Size(Everywhere, Everywhere).Catching(), list)
            .Hidden();
        var dropdown = new Dropdown
        {
            Options = [.. options],
            Caption = caption,
            Popup = popup.SceneObject,
            List = list.SceneObject,
            BuildRow = DropdownRow,
        };
        body.With(new PressEffect(body, face.Rect));
        return Make("Dropdown", dropdown).Size(width, ControlHeight).Holding(body, popup);
    }

    public static TextField TextInput(string placeholder = "", int characterLimit = 24, float width = 380f)
    {
        var caret = Shape(Shapes.Round, Palette.Info).Size(3f, 32f);
        var field = new TextField
        {
            Label = Figure("", Look.Heading).Fill(Insets.Symmetric(20f, 0f)).Holding(caret),
            Placeholder = Note(placeholder).OneLine().Fill(Insets.Symmetric(24f, 0f)),
            Caret = caret,
            FocusRing = Shape(Shapes.Ring, Palette.Info).Fill(),
            CharacterLimit = characterLimit,
        };
        var backing = Shape(Shapes.Field, Color.White).Fill();
        return Make("Input", field)
            .Size(width, 60f)
            .With(new PressEffect(backing))
            .Holding(backing, field.FocusRing, field.Placeholder, field.Label);
    }

    /// <summary>A scrolling column that fills its parent. Rows need a height; they go into its <c>Content</c>.</summary>
    public static ScrollView ScrollList(float gap = 10f) => Scrolling(Column(gap));

    /// <summary>A scrolling grid that fills its parent. Cells go into its <c>Content</c>.</summary>
    public static ScrollView ScrollGrid(float cellWidth, float cellHeight, float gap = Look.Gap) =>
        Scrolling(Grid(cellWidth, cellHeight, gap: gap).Aligned(Alignment.Top));

    /// <summary>A scroll view around content that has a height or finds its own. A bar shows when it is needed.</summary>
    public static ScrollView Scrolling(Component content)
    {
        var viewport = Make("Viewport", new Mask()).Fill(new(Right: ScrollBarRoom));
        var view = new ScrollView { Viewport = viewport.Rect, Content = content.Rect };
        viewport.Holding(content.Named("Content").AlongTop());

        var thumb = Shape(Shapes.Round, Palette.Wood).Fill();
        var visibility = new OpacityGroup();
        var bar = Shape(Shapes.Round, Look.Groove)
            .Named("Scroll bar")
            .AlongRight(14f)
            .With(visibility)
            .With(
                new ScrollBar
                {
                    View = view,
                    Thumb = thumb.RectTransform,
                    Visibility = visibility,
                }
            )
            .With(new PressEffect(thumb))
            .Holding(thumb);
        return Make("Scroll view", view).Fill().Catching().Holding(viewport, bar).With(new ContentSlot(content));
    }

    private static SceneObject DropdownRow(string option, bool isChosen)
    {
        var row = Well(isChosen ? Look.Well : Color.White).Named(option).Height(46f);
        row.With(new PressEffect(row))
            .Holding(Text(option, Look.Body, bold: isChosen).OneLine().Fill(new(14f, 0f, 44f)));
        if (isChosen)
            row.Holding(Icon(Icons.Tick, 24f).Tinted(Palette.Go).At(Alignment.Right, 12f));
        return row.SceneObject;
    }
}
