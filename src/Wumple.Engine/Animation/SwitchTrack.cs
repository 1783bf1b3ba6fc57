namespace Wumple.Engine.Animation;

/// <summary>A part is switched on, or off, between two moments of a clip, and the other way outside them.</summary>
internal sealed record SwitchTrack(string Part, bool Shown, float From, float To)
{
    public bool IsShownAt(float time) => (time >= From && time <= To) == Shown;
}
