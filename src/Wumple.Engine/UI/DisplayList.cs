/*
 * Lists the graphics of all running canvases in drawing order, which InterfaceSystem walks from
 * the end to find what lies under a pointer. Build sorts the canvases, then walks each one's tree,
 * handing clip, opacity and pointer blocking down from parent to child. Both lists are reused, so
 * the span from one Build is overwritten by the next.
 */
using System.Runtime.InteropServices;
using Wumple.Engine.Graphics;

namespace Wumple.Engine.UI;

/// <summary>Flattens the canvases into the graphics that are on the screen, back to front.</summary>
internal sealed class DisplayList
{
    /// <summary>A tree scaled below this is closed: neither drawn nor hit.</summary>
    private const float SmallestScale = 1e-4f;

    private readonly List<(Canvas Canvas, bool InWorld, float Depth)> _canvases = [];
    private readonly List<ShownGraphic> _shown = [];

    /// <summary>
    /// The sign of the scale is ignored, so a node mirrored with -1 is shown. Ancestors are not
    /// looked at here; Collect stops at a hidden node and so never reaches its children.
    /// </summary>
    public static bool IsHidden(Transform node) =>
        !node.SceneObject.IsActive
        || MathF.Abs(node.LocalScale.X) < SmallestScale
        || MathF.Abs(node.LocalScale.Y) < SmallestScale;

    /// <summary>From a canvas's space to pixels; none for one in the world while no camera looks.</summary>
    public static Matrix4x4? ViewOf(Canvas canvas) =>
        canvas.Root.Mode == CanvasMode.Screen ? Matrix4x4.Identity : WorldToScreen();

    public ReadOnlySpan<ShownGraphic> Build(Vector2 screenSize)
    {
        SortCanvases();
        _shown.Clear();
        foreach (var (canvas, _, _) in _canvases)
        {
            if (ViewOf(canvas) is { } view && OpacityAbove(canvas.Transform) is > 0f and var opacity)
                Collect(canvas.Transform, view, new(default, screenSize), opacity, blocksPointer: true);
        }
        return CollectionsMarshal.AsSpan(_shown);
    }

    private static Matrix4x4? WorldToScreen()
    {
        if (Camera.Main is not { } camera || Camera.IsMainCovered)
            return null;
        var half = (Application.ScreenSize * 0.5f).WithZ(1f);
        // The projection leaves x and y between -1 and 1. Adding 1 and scaling by half the screen
        // makes pixels of them: at 1600 by 900, -1 becomes 0, and the centre (0, 0) becomes (800,
        // 450).
        return camera.View * camera.Projection * Matrix4x4.CreateTranslation(1f, 1f, 0f) * Matrix4x4.CreateScale(half);
    }

    private static float OpacityAbove(Transform node)
    {
        var opacity = 1f;
        // Starts at the parent because Collect applies the group on the canvas's own object.
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.SceneObject.GetComponent<OpacityGroup>() is { IsRunning: true } group)
                opacity *= group.Opacity;
        }
        return opacity;
    }

    private void SortCanvases()
    {
        _canvases.Clear();
        var all = Find.All<Canvas>();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is not { IsRunning: true } canvas)
                continue;
            var inWorld = canvas.Root.Mode == CanvasMode.World;
            // Measured along the camera's view from the world's origin, not from the camera; that
            // shifts all depths alike and leaves their order unchanged.
            var depth =
                inWorld && Camera.Main is { } camera
                    ? Vector3.Dot(canvas.Transform.Position, camera.Transform.Forward)
                    : 0f;
            _canvases.Add((canvas, inWorld, depth));
        }
        // Swapping a and b reverses a key: canvases in the world come first and so lie undermost,
        // then lower sort orders, then greater depths. Of two with equal order at depths 8 and 3,
        // the one at 3 is added later and covers the other. Creation order settles ties, since
        // this sort is not stable.
        _canvases.Sort(
            static (a, b) =>
                (b.InWorld, a.Canvas.SortOrder, b.Depth, a.Canvas.CreationOrder).CompareTo(
                    (a.InWorld, b.Canvas.SortOrder, a.Depth, b.Canvas.CreationOrder)
                )
        );
    }

    private void Collect(Transform node, in Matrix4x4 view, Rect clip, float opacity, bool blocksPointer)
    {
        if (IsHidden(node))
            return;
        if (node.SceneObject.GetComponent<OpacityGroup>() is { IsRunning: true } group)
            (opacity, blocksPointer) = (opacity * group.Opacity, blocksPointer && group.BlocksPointer);
        if (opacity <= 0f)
            return;

        if (node is RectTransform rect)
            clip = CollectOwn(rect, view, clip, opacity, blocksPointer);
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A child with its own canvas is left to Build, which walks it separately; following
            // it here too would list its graphics twice.
            if (node.Children[i].SceneObject.GetComponent<Canvas>() is null)
                Collect(node.Children[i], view, clip, opacity, blocksPointer);
        }
    }

    /// <summary>Adds the graphics of one object and returns the clip for its children.</summary>
    private Rect CollectOwn(RectTransform node, in Matrix4x4 view, Rect clip, float opacity, bool blocksPointer)
    {
        // Kept apart from the incoming clip, so a mask cuts the children but not the graphics on
        // its own object.
        var childClip = clip;
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ((Graphic or Mask) and { IsRunning: true }))
                continue;
            var mapping = ScreenMapping.Of(node.LocalToWorld * view);
            var bounds = mapping.BoundsOf(node.Rect) ?? default;
            if (components[i] is not Graphic graphic)
                childClip = bounds.Within(clip);
            else if (bounds.Within(clip) is { Width: > 0f, Height: > 0f })
                _shown.Add(new(graphic, mapping, bounds, clip, opacity, blocksPointer && graphic.RaycastTarget));
        }
        return childClip;
    }
}
