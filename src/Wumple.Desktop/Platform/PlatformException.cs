namespace Wumple.Desktop.Platform;

/// <summary>This computer lacks something that the game needs. The message is one line, meant for the player.</summary>
public sealed class PlatformException(string message) : Exception(message);
