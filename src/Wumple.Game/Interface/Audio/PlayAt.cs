namespace Wumple.Game.Interface;

/// <summary>The occasion that a sound belongs to.</summary>
public enum PlayAt
{
    AnyTime = 0,
    Morning = 1,
    Day = 2,
    Afternoon = 3,
    Night = 4,
    MainMenu = 5,
    OnRaining = 6,
    PumpkinSmash = 7,
    HatFind = 8,
    Tutorial = 9,
}
