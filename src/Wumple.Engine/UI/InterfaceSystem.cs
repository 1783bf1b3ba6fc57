namespace Wumple.Engine.UI;

/// <summary>A world's interface as a whole: what it shows, where the pointer lands and what takes the keys.</summary>
public sealed class InterfaceSystem
{
    private readonly World _world;
    private readonly DisplayList _display = new();
    private readonly LayoutPass _layout = new();
    private readonly PointerRouter _pointers;

    internal InterfaceSystem(World world)
    {
        _world = world;
        _pointers = new(this, world.Input);
    }

    public static InterfaceSystem Current => World.Current.Interface;

    /// <summary>The field being typed in. The driver asks its window for text input while there is one.</summary>
    public TextField? FocusedField { get; internal set; }

    /// <summary>Whether the mouse is over a control that reacts to it.</summary>
    public bool IsMouseOverControl => _pointers.Hovered != null;

    /// <summary>Every graphic on the screen, back to front. The span holds until the next query or frame.</summary>
    public ReadOnlySpan<ShownGraphic> Shown() => _display.Build(_world.ScreenSize);

    /// <summary>The topmost graphic that stops a pointer at this pixel.</summary>
    public Graphic? GraphicAt(Vector2 point)
    {
        var shown = Shown();
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            if (shown[i].IsHitAt(point))
                return shown[i].Graphic;
        }
        return null;
    }

    /// <summary>
    /// The pixels of a graphic that masks and the screen's edges leave; none when it is off, clear or scaled away.
    /// Other graphics may still cover it.
    /// </summary>
    public Rect? VisibleRect(Graphic graphic)
    {
        foreach (var shown in Shown())
        {
            if (shown.Graphic == graphic && graphic.Color.A > 0f)
                return shown.VisibleRect;
        }
        return null;
    }

    /// <summary>The point of a rectangle's own space that lies under a pixel.</summary>
    public static Vector2 ToLocal(RectTransform rect, Vector2 pixel)
    {
        var canvas = rect.SceneObject.GetComponentInParent<Canvas>();
        var view = (canvas is null ? null : DisplayList.ViewOf(canvas)) ?? Matrix4x4.Identity;
        var local = ScreenMapping.Of(rect.LocalToWorld * view).ToLocal(pixel);
        return float.IsFinite(local.X + local.Y) ? local : default;
    }

    /// <summary>Fits the canvases to the screen and arranges what is open. Every frame ends with this.</summary>
    public void LayOut() => _layout.Run(_world.ScreenSize);

    internal void DispatchInput() => _pointers.Dispatch();
}
