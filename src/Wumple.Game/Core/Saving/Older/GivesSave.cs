namespace Wumple.Game.Core;

/// <summary>The fill of one of a building's gives, in an older save.</summary>
public sealed class GivesSave
{
    public Building.GiveType Type;
    public int UsedAmount;

    /// <summary>Seconds until the next unit drains.</summary>
    public float DrainCountDown;

    public void GrabGivesData(GiveClass give) =>
        (Type, UsedAmount, DrainCountDown) = (give.Type, give.UsedAmount, give.DrainTimeCountdown);
}
