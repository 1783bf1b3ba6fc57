namespace Wumple.Engine.UI;

/// <summary>All that decides how a text breaks into lines.</summary>
internal readonly record struct TextRequest(
    string Text,
    Vector2 Room,
    float FontSize,
    float MinFontSize,
    bool Bold,
    bool Wrap
);
