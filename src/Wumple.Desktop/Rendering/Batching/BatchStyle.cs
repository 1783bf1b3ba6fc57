namespace Wumple.Desktop.Rendering;

/// <summary>What keeps copies of one mesh from sharing a draw call. Batches are drawn in rising order of it.</summary>
[Flags]
public enum BatchStyle
{
    Solid = 0,

    /// <summary>Its transform turns the triangles inside out.</summary>
    Mirrored = 1,

    Water = 2,

    SeeThrough = 4,

    /// <summary>A see-through model of one colour, of which only the outermost surface should show.</summary>
    Ghost = 8,
}
