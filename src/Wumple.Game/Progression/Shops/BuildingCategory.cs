namespace Wumple.Game.Progression;

/// <summary>The tabs of the building shop. The names are shown as the tabs' titles.</summary>
public enum BuildingCategory
{
    Farm,
    Fun,
    Water,
    Land,
    Paths,
    Event,
    None,
}
