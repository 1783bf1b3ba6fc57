namespace Wumple.Game.Interface;

/// <summary>Where an ambient sound comes from.</summary>
public enum AmbientType
{
    None = 0,
    Bokko = 1,
    FountainWaterfall = 2,
    BackgroundAmbient = 3,
}
