namespace Wumple.Game.Progression;

/// <summary>Marks where a port starts its store service. This build has none.</summary>
public sealed class SteamManager : Component;
