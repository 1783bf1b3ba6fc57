/*
 * Keeps the results of the farm's small games and the counts of things collected, in public fields
 * that short methods update in place. The pumpkin smash pairs its last score with a total, and the
 * hat hunt pairs its last time with the best.
 */
namespace Wumple.Game.Core;

public sealed partial class GameController
{
    public int TotalDays;
    public int TotalPumpkinSmashScore;
    public int LastPumpkinSmashScore;

    /// <summary>The best time of a hat hunt, in seconds; 0 before the first.</summary>
    public float fastestChickenFindScore;

    public float lastChickenFindScore;
    public int Halloween_GhostsDestroyed;
    public int CNY_HatsCollected;
    public int coinsCollected;
    public int envelopesCollected;

    public void AddPumpkinScoreToTotal(int score)
    {
        LastPumpkinSmashScore = score;
        TotalPumpkinSmashScore += score;
    }

    public void SetChickenFindTime(float time)
    {
        lastChickenFindScore = time;
        // Lower is better and 0 means no time yet: a first 42 is stored, a later 50 changes
        // nothing, and 30 replaces it.
        if (fastestChickenFindScore == 0f || time < fastestChickenFindScore)
            fastestChickenFindScore = time;
    }

    public void AddCollectedHats(int amount) => CNY_HatsCollected += amount;

    public void AddCoinsCollected(int amount) => coinsCollected += amount;

    public void AddEnvelopeToTotal(int amount) => envelopesCollected += amount;

    public void GhostDestroyed() => Halloween_GhostsDestroyed++;
}
