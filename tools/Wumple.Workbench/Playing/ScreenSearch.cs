namespace Wumple.Workbench;

/// <summary>Finds what a player sees, and where a click would really reach it.</summary>
public static class ScreenSearch
{
    /// <summary>Where in a rectangle to try, its middle first, in case part of it is covered.</summary>
    private static readonly Vector2[] Spots =
    [
        new(0.5f, 0.5f),
        new(0.25f, 0.5f),
        new(0.75f, 0.5f),
        new(0.5f, 0.2f),
        new(0.5f, 0.8f),
    ];

    private static InterfaceSystem Interface => InterfaceSystem.Current;

    /// <summary>No text on the screen itself is drawn smaller than this, in pixels.</summary>
    public const float SmallestReadable = 12f;

    /// <summary>Forgives the rounding of a size that was chosen to be exactly the smallest.</summary>
    private const float SizeSlack = 0.05f;

    /// <summary>The labels that show something, back to front.</summary>
    public static IEnumerable<TextLabel> Labels() =>
        Visible().Select(shown => shown.Graphic).OfType<TextLabel>().Where(label => label.Text.Length > 0);

    /// <summary>
    /// The labels on the screen itself that are drawn too small to read, with their size in pixels. Labels that stand
    /// in the world grow and shrink with the camera, so they are not judged.
    /// </summary>
    public static IEnumerable<(TextLabel Label, float Pixels)> TooSmall() =>
        from shown in Visible()
        where shown.Graphic is TextLabel { Text.Length: > 0 }
        where shown.Graphic.GetComponentInParent<Canvas>()?.Mode != CanvasMode.World
        let label = (TextLabel)shown.Graphic
        let pixels = label.Layout.FontSize * PixelsPerUnit(shown.Mapping)
        where pixels < SmallestReadable - SizeSlack
        select (label, pixels);

    /// <summary>How many pixels one unit upwards covers on a flat screen canvas.</summary>
    private static float PixelsPerUnit(ScreenMapping mapping) =>
        new Vector2(mapping.Y.X, mapping.Y.Y).Length() / mapping.Origin.Z;

    /// <summary>The uncovered point of the control that shows a text, else of the object of that name.</summary>
    public static Vector2? Locate(string target) =>
        Labels()
            .Where(label => label.Text == target)
            .Reverse()
            .Select(label => ControlAround(label.SceneObject) is { } control ? Locate(control) : null)
            .Concat(Find.Objects().Where(found => found.IsActive && found.Name == target).Select(Locate))
            .FirstOrDefault(point => point is not null);

    public static Vector2? Locate(SceneObject target) =>
        target.Transform is RectTransform ? LocateControl(target) : LocateInWorld(target);

    /// <summary>The list in view that holds a text or a name, with a point over it.</summary>
    public static (ScrollView List, Vector2 Over)? ListHolding(string target)
    {
        foreach (var list in Find.All<ScrollView>().Where(list => list.IsRunning))
        {
            var holdsIt = list
                .Content.SceneObject.Tree()
                .Any(node => node.IsActive && (node.Name == target || node.GetComponent<TextLabel>()?.Text == target));
            if (
                holdsIt
                && Points(list.SceneObject).FirstOrDefault(at => Reaches(at, list.SceneObject)) is var over
                && over != default
            )
                return (list, over);
        }
        return null;
    }

    private static IEnumerable<ShownGraphic> Visible() =>
        Interface.Shown().ToArray().Where(shown => shown.Graphic.Color.A * shown.Opacity > 0f);

    /// <summary>The nearest object from here upwards that a press does something to. A window's backing does not count.</summary>
    private static SceneObject? ControlAround(SceneObject? from) =>
        from is null
        || IsDropdownRow(from)
        || from.Components.Any(part => part is (IPointerClickHandler or IPointerDownHandler) and not UIWindow)
            ? from
            : ControlAround(from.Transform.Parent?.SceneObject);

    private static bool IsDropdownRow(SceneObject row) =>
        row.GetComponentInParent<Dropdown>() is { } dropdown && row.Transform.Parent == dropdown.List.Transform;

    /// <summary>Prefers a point where the control itself takes the press, and not a smaller one inside it.</summary>
    private static Vector2? LocateControl(SceneObject control) =>
        Points(control)
            .Where(point => Reaches(point, control))
            .OrderBy(point => ControlAround(Interface.GraphicAt(point)!.SceneObject) == control ? 0 : 1)
            .Cast<Vector2?>()
            .FirstOrDefault();

    private static IEnumerable<Vector2> Points(SceneObject control) =>
        Interface
            .Shown()
            .ToArray()
            .Where(shown => shown.BlocksPointer && shown.Graphic.Transform.IsWithin(control.Transform))
            .SelectMany(shown => Spots.Select(spot => shown.VisibleRect.Min + shown.VisibleRect.Size * spot));

    private static bool Reaches(Vector2 point, SceneObject control) =>
        Interface.GraphicAt(point)?.Transform.IsWithin(control.Transform) == true;

    /// <summary>
    /// A click counts where the model is drawn: the middle of the body when the model is there, or else the middle of
    /// the model's triangle nearest to it.
    /// </summary>
    private static Vector2 OnModel(SceneObject thing, Vector3 middle)
    {
        var point = Player.OnScreen(middle);
        if (Camera.Main is not { } camera || Meets(camera, thing, point))
            return point;

        var best = (point, far: float.MaxValue);
        foreach (var renderer in thing.GetComponentsInChildren<MeshRenderer>().Where(renderer => renderer.IsRunning))
        {
            var (vertices, indices) = (renderer.Mesh.Vertices.ToArray(), renderer.Mesh.Indices.ToArray());
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var at = Vector3.Transform(
                    (
                        vertices[indices[i]].Position
                        + vertices[indices[i + 1]].Position
                        + vertices[indices[i + 2]].Position
                    ) / 3f,
                    renderer.Transform.LocalToWorld
                );
                var far = Vector3.Distance(at, middle);
                if (far < best.far && Player.OnScreen(at) is var seen && Meets(camera, thing, seen))
                    best = (seen, far);
            }
        }
        return best.point;
    }

    private static bool Meets(Camera camera, SceneObject thing, Vector2 point) =>
        ModelHits.Nearest(thing, camera.ScreenPointToRay(point), 1000f, default, out _);

    private static Vector2? LocateInWorld(SceneObject thing)
    {
        var bounds = thing
            .GetComponentsInChildren<Collider>()
            .FirstOrDefault(solid => solid is { IsRunning: true, IsTrigger: false })
            ?.Bounds;
        var point = OnModel(thing, bounds?.Center ?? thing.Transform.Position);
        var isInReach =
            new Rect(Vector2.Zero, Application.ScreenSize).Contains(point) && Interface.GraphicAt(point) is null;
        return isInReach ? point : null;
    }
}
