/*
 * Keeps both colliders' overlap lists in agreement and passes each change to the world's notices,
 * which the world delivers afterwards. Measuring a collider queues it through MarkChanged, and
 * UpdateChanged works through the queue once the bodies have moved. Release parts a collider from
 * everything when it leaves the world.
 */
namespace Wumple.Engine.Physics;

/// <summary>Keeps each collider's list of overlaps, and notes every enter and exit.</summary>
internal sealed class TriggerTracker(PhysicsWorld physics)
{
    private readonly List<Collider> _changed = [];
    private readonly List<Collider> _nearby = new(256);
    private long _mark;

    public void MarkChanged(Collider collider)
    {
        if (collider.AwaitsOverlapUpdate)
            return;
        collider.AwaitsOverlapUpdate = true;
        _changed.Add(collider);
    }

    /// <summary>A pair of which neither has changed cannot have met or parted.</summary>
    public void UpdateChanged()
    {
        // Measuring adds to _changed, so it comes before the loop; adding during the foreach would
        // throw.
        physics.MeasureStale();
        foreach (var collider in _changed)
        {
            collider.AwaitsOverlapUpdate = false;
            if (collider.IsPresent)
                Update(collider);
        }
        _changed.Clear();
    }

    public void Update(Collider collider)
    {
        if (collider.OverlapsUpdatedAt == physics.Changes)
            return;
        collider.OverlapsUpdatedAt = physics.Changes;

        // Query measures too, but only after Min and Max have been read as its arguments.
        physics.MeasureStale();
        physics.Query(collider.Min, collider.Max, physics.Matrix.MetBy(collider.Layer), _nearby);

        // Fresh numbers make older marks meaningless. If _mark is 6, old overlaps get 7 and
        // confirmed ones 8: a neighbour without 7 has just entered, and one left at 7 has parted.
        var (before, now) = (++_mark, ++_mark);
        var overlaps = collider.OverlapList;
        foreach (var other in overlaps)
            other.OverlapMark = before;

        foreach (var other in _nearby)
        {
            if (
                !(collider.IsTrigger || other.IsTrigger)
                || !collider.Shape.Overlaps(other.Shape)
                || !PhysicsWorld.CanMeet(collider, other)
            )
                continue;
            if (other.OverlapMark != before)
                Join(collider, other);
            other.OverlapMark = now;
        }

        // Runs backwards because Part removes the entry from this list.
        for (var i = overlaps.Count - 1; i >= 0; i--)
        {
            if (overlaps[i].OverlapMark != now)
                Part(collider, overlaps[i]);
        }
    }

    public void Release(Collider collider)
    {
        while (collider.OverlapList.Count > 0)
            Part(collider, collider.OverlapList[^1]);
    }

    private void Join(Collider a, Collider b)
    {
        a.OverlapList.Add(b);
        b.OverlapList.Add(a);
        physics.Notices.AddOverlap(a, b, entered: true);
    }

    private void Part(Collider a, Collider b)
    {
        a.OverlapList.Remove(b);
        b.OverlapList.Remove(a);
        physics.Notices.AddOverlap(a, b, entered: false);
    }
}
