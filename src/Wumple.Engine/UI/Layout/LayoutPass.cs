/*
 * Lays out what stands under each running root canvas in one pass. Collect lists the open layouts,
 * then Settle goes through that list once for widths and again for heights, because a height such
 * as that of wrapped text depends on a settled width.
 */
namespace Wumple.Engine.UI;

/// <summary>Runs the layouts of everything that is open.</summary>
internal sealed class LayoutPass
{
    private readonly List<ILayout> _layouts = [];

    public void Run(Vector2 screenSize)
    {
        var canvases = Find.All<Canvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is not { IsRunning: true } canvas || canvas.Root != canvas)
                continue;
            canvas.FitTo(screenSize);
            Collect(canvas.Transform);
        }

        Settle(Axis.Horizontal);
        Settle(Axis.Vertical);
        _layouts.Clear();
    }

    private void Settle(Axis axis)
    {
        // Collect adds parents before their children, so the backward walk fits children first and
        // a parent measures finished sizes. The forward walk then places each parent's content
        // before the children arrange their own.
        for (var i = _layouts.Count - 1; i >= 0; i--)
            _layouts[i].Fit(axis);
        foreach (var layout in _layouts)
            layout.Arrange(axis);
    }

    private void Collect(Transform node)
    {
        if (DisplayList.IsHidden(node))
            return;

        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // All gates are checked before any layout is added, so the order of the components
            // doesn't matter.
            if (components[i] is ILayoutGate { IsLaidOut: false })
                return;
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayout layout and Component { IsRunning: true })
                _layouts.Add(layout);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i]);
    }
}
