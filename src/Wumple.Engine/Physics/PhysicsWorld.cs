namespace Wumple.Engine.Physics;

/// <summary>The running colliders and bodies of a world. Only what has changed is ever measured again.</summary>
internal sealed class PhysicsWorld
{
    private readonly SpatialGrid _grid = new();
    private readonly List<Collider> _stale = [];
    private readonly BodyMover _mover;

    public PhysicsWorld()
    {
        Triggers = new TriggerTracker(this);
        _mover = new BodyMover(this);
    }

    public static PhysicsWorld Current => PerLaunch.Of<PhysicsWorld>();

    public List<Rigidbody> Bodies { get; } = [];

    public TriggerTracker Triggers { get; }

    public PhysicsNotices Notices { get; } = new();

    public LayerMatrix Matrix { get; } = World.Current.Settings.LayerMatrix;

    /// <summary>Counts every change to any collider.</summary>
    public long Changes { get; private set; }

    /// <summary>Working space for casts.</summary>
    public List<Collider> Candidates { get; } = [];

    /// <summary>Whether two colliders whose layers meet take any notice of each other.</summary>
    public static bool CanMeet(Collider a, Collider b) =>
        !ReferenceEquals(a, b) && (a.Body is null || !ReferenceEquals(a.Body, b.Body)) && !a.Ignores(b);

    public void Add(Collider collider)
    {
        _grid.Add(collider);
        MarkStale(collider);
    }

    public void Remove(Collider collider)
    {
        _grid.Remove(collider);
        Triggers.Release(collider);
        Notices.Deliver();
    }

    public void MarkStale(Collider collider)
    {
        Changes++;
        if (collider.IsStale)
            return;
        collider.IsStale = true;
        _stale.Add(collider);
    }

    /// <summary>Fills a list with the colliders whose bounds meet a box, as their transforms stand now.</summary>
    public void Query(Vector3 min, Vector3 max, LayerMask layers, List<Collider> found)
    {
        MeasureStale();
        _grid.Query(min, max, layers, found);
    }

    public void MeasureStale()
    {
        foreach (var collider in _stale)
        {
            collider.IsStale = false;
            if (!collider.IsPresent)
                continue;

            collider.Shape = collider.MeasureShape();
            var bounds = collider.Shape.Bounds;
            (collider.Min, collider.Max, collider.Layer) = (bounds.Min, bounds.Max, collider.SceneObject.Layer);
            _grid.Update(collider);
            Triggers.MarkChanged(collider);
        }
        _stale.Clear();
    }

    /// <summary>Runs the physics steps that have fallen due, and leaves every body where it should be drawn.</summary>
    public void CatchUp(FrameClock clock, ComponentRegistry components)
    {
        foreach (var body in Bodies)
            body.Blend.Restore(body.Transform);

        while (clock.NextPhysicsStep())
        {
            components.StepPhysics();
            foreach (var body in Bodies)
                _mover.Move(body);
            Triggers.UpdateChanged();
            Notices.Deliver();
            foreach (var body in Bodies)
                body.Blend.EndStep(body.Transform);
        }

        foreach (var body in Bodies)
            body.Blend.Show(body.Transform, clock.PhysicsBlend);
    }
}
