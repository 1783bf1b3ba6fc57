namespace Wumple.Workbench;

/// <summary>The scripted player could not do what it was asked to.</summary>
public sealed class PlayException(string message) : Exception(message);
