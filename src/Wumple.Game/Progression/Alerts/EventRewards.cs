namespace Wumple.Game.Progression;

/// <summary>The cash that the two player events pay. Both pay more on a larger farm.</summary>
public static class EventRewards
{
    private const int CashPerPumpkin = 50;
    private const int CashPerFullHunt = 25_000;
    private const float HatsInFullHunt = 6f;

    /// <summary>The pay for a hunt falls towards nothing over this many seconds, but no lower than half.</summary>
    private const float HuntDecaySeconds = 120f;

    private const float SlowHuntShare = 0.5f;

    public static int PumpkinSmash(int score, int farmLevel) => score * CashPerPumpkin * (farmLevel + 1);

    public static int HatHunt(int hats, float seconds, int farmLevel)
    {
        var speedShare = Scalar.Clamp(1f - seconds / HuntDecaySeconds, SlowHuntShare, 1f);
        return (int)(hats / HatsInFullHunt * speedShare * CashPerFullHunt * (farmLevel + 1));
    }
}
