using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Wumple.Engine.Scenes;

/// <summary>
/// Something that can be destroyed. Once it is, it compares equal to null with <c>==</c> and <c>!=</c>. The
/// <c>is</c>, <c>?.</c> and <c>??</c> operators cannot be taught that: put <see cref="WorldObjects.OrNull"/> before them.
/// </summary>
public abstract class WorldObject
{
    public abstract bool IsDestroyed { get; }

    public static bool operator ==(WorldObject? a, WorldObject? b) => ReferenceEquals(a.OrNull(), b.OrNull());

    public static bool operator !=(WorldObject? a, WorldObject? b) => !(a == b);

    /// <summary>Collections go by identity, so a destroyed object can still be found and removed.</summary>
    public sealed override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
