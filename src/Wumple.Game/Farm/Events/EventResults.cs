namespace Wumple.Game.Farm;

/// <summary>How a player event went.</summary>
/// <param name="score">Pumpkins smashed, or the seconds that a hat hunt took.</param>
/// <param name="collected">Coins collected or hats found; -1 when there is nothing to report.</param>
public readonly record struct EventResults(float score, int collected)
{
    public const int NothingToReport = -1;
}
