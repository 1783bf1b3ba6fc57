namespace Wumple.UIFramework;

public enum TransitionType
{
    /// <summary>An element takes its request's kind, and a request runs as <see cref="Scale"/>.</summary>
    Default = 0,
    Scale = 1,
    Slide = 2,

    /// <summary>Has no movement of its own: the element goes straight to its end state.</summary>
    Jiggle = 3,
    Fade = 4,
}
