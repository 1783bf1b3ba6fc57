namespace Wumple.Engine.Graphics;

/// <summary>Spheres around several targets, which a <see cref="VirtualCamera"/> frames as one.</summary>
public sealed class TargetGroup(params TargetGroup.Member[] members) : Component
{
    public IReadOnlyList<Member> Members => members;

    /// <summary>A sphere that holds every member; with none, the group's own place.</summary>
    public (Vector3 Center, float Radius) Sphere
    {
        get
        {
            var (sum, count) = (Vector3.Zero, 0);
            foreach (var member in members)
            {
                if (member.Target != null)
                    (sum, count) = (sum + member.Target.Position, count + 1);
            }

            var (center, radius) = (count > 0 ? sum / count : Transform.Position, 0f);
            foreach (var member in members)
            {
                if (member.Target != null)
                    radius = MathF.Max(radius, Vector3.Distance(center, member.Target.Position) + member.Radius);
            }
            return (center, radius);
        }
    }

    public sealed class Member(Transform target, float radius)
    {
        public Transform Target => target;

        public float Radius { get; set; } = radius;
    }
}
