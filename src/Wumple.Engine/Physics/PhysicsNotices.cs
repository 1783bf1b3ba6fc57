/*
 * Queues contacts and overlap changes as they are reported, and passes them on first in, first out
 * when Deliver is called. Each notice names the collider whose side is told and the one it met,
 * and Tell offers it to the components of the object concerned. Notices added while listeners run
 * join the same queue, and the running loop delivers them too.
 */
namespace Wumple.Engine.Physics;

/// <summary>Holds contacts and overlaps until the physics is at rest, then tells the listeners in order.</summary>
internal sealed class PhysicsNotices
{
    private readonly Queue<(Kind Kind, Collider Own, Collider Other)> _waiting = new(512);
    private bool _isDelivering;

    private enum Kind
    {
        Enter,
        Exit,
        Contact,
    }

    public void AddContact(Collider own, Collider other) => _waiting.Enqueue((Kind.Contact, own, other));

    public void AddOverlap(Collider a, Collider b, bool entered)
    {
        var kind = entered ? Kind.Enter : Kind.Exit;
        _waiting.Enqueue((kind, a, b));
        // Both sides hear of an overlap, so one call queues two notices.
        _waiting.Enqueue((kind, b, a));
    }

    public void Deliver()
    {
        // A listener that switches a collider off adds exits, which must not overtake the enters still waiting.
        if (_isDelivering)
            return;

        _isDelivering = true;
        while (_waiting.TryDequeue(out var notice))
        {
            var (kind, own, other) = notice;
            // A solid on a different object from its body tells its own object first, then the
            // body's; a trigger tells only its own.
            Tell(own.SceneObject, kind, other);
            if (own is { IsTrigger: false, Body: { } body } && !ReferenceEquals(body.SceneObject, own.SceneObject))
                Tell(body.SceneObject, kind, other);
        }
        _isDelivering = false;
    }

    private static void Tell(SceneObject target, Kind kind, Collider other)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            try
            {
                switch (kind, component)
                {
                    // Tested first, so that a component destroyed by an earlier listener hears
                    // nothing more.
                    case (_, { IsDestroyed: true }):
                        break;
                    case (Kind.Enter, ITriggerListener listener):
                        listener.OnTriggerEnter(other);
                        break;
                    case (Kind.Exit, ITriggerListener listener):
                        listener.OnTriggerExit(other);
                        break;
                    case (Kind.Contact, IContactListener listener):
                        listener.OnContactEnter(other);
                        break;
                }
            }
            catch (Exception fault) when (World.Current.Survives(fault))
            {
                // The loop then goes on, so the remaining components still hear this notice.
                Log.Fault(fault, component);
            }
        }
    }
}
