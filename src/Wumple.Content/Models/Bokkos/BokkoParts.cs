namespace Wumple.Content.Models;

/// <summary>The names of a bokko's objects, by which its clips move them.</summary>
public static class BokkoParts
{
    /// <summary>The whole bird, with its pivot between the feet.</summary>
    public const string Figure = "Figure";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string HappyEyes = "Happy Eyes";
    public const string Jaw = "Jaw";
    public const string Comb = "Comb";
    public const string LeftWing = "Left Wing";
    public const string RightWing = "Right Wing";
    public const string Tail = "Tail";
    public const string LeftFoot = "Left Foot";
    public const string RightFoot = "Right Foot";

    /// <summary>Shown only in the bath.</summary>
    public const string Suds = "Suds";

    /// <summary>Shown only while swimming.</summary>
    public const string Ripple = "Ripple";

    /// <summary>Shown only after a fall.</summary>
    public const string Stars = "Stars";
}
