namespace Wumple.Engine.Animation;

/// <summary>A clip, with the place among its controller's parts of everything that it animates.</summary>
internal sealed class BoundClip(AnimationClip clip, Func<string, int> indexOfPart)
{
    public AnimationClip Clip => clip;

    public int[] PoseChannels { get; } =
    [.. clip.Poses.Select(track => indexOfPart(track.Part) * PoseTrack.ChannelsPerPart + track.Channel)];

    public int[] SwitchParts { get; } = [.. clip.Switches.Select(track => indexOfPart(track.Part))];

    public int[] ValueParts { get; } = [.. clip.Values.Select(track => indexOfPart(track.Part))];
}
