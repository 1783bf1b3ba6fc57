namespace Wumple.Game.Interface;

/// <summary>A marker without behaviour. The options window sets the quality level.</summary>
public sealed class ChangeQualitySetting : Component;
