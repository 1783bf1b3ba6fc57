namespace Wumple.Content.Templates;

/// <summary>The unseen floors by which a dance finds a clear spot and gives every dancer a place.</summary>
internal static class DanceFloors
{
    public static Template Circle { get; } = new("Dance Circle", () => Floor(new SphereCollider { Radius = 2f }));

    public static Template Rows { get; } =
        new("Dance Rows", () => Floor(new BoxCollider { Size = new(4.5f, 2f, 2.4f) }));

    private static SceneObject Floor(Collider shape)
    {
        shape.IsTrigger = true;
        return new SceneObject("Floor") { Tag = Tags.DanceCol }
            .With(shape)
            .With(new DanceLocationFinder());
    }
}
