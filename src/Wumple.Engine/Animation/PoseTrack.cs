namespace Wumple.Engine.Animation;

/// <summary>A curve that adds to one of the nine numbers by which a part differs from its rest pose.</summary>
internal sealed record PoseTrack(string Part, int Channel, AnimationCurve Curve)
{
    /// <summary>Where the x, y and z of each kind begin among a part's channels.</summary>
    public const int Position = 0,
        Rotation = 3,
        Scale = 6;

    public const int ChannelsPerPart = 9;
}
