namespace Wumple.Engine.Input;

/// <summary>Either a key that went down or text that was typed.</summary>
public readonly record struct Keystroke(Key Key, string Text = "");
