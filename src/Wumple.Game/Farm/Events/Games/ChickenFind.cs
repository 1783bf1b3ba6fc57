namespace Wumple.Game.Farm;

/// <summary>The hat hunt: a few bokkos put on hats, and the player must click them all before time runs out.</summary>
public sealed class ChickenFind() : PlayerEvent("Chicken Find")
{
    private const int BokkosPerHat = 4;
    private const int MostHats = 6;

    /// <summary>A draw from 0 to 99 above this gives a festive hat.</summary>
    private const int PlainHatDraws = 80;

    /// <summary>The bokkos that still wear a hat.</summary>
    public readonly List<ChickenAI> selected = [];

    private readonly Dictionary<ChickenAI, SceneObject> hats = [];
    private int numberCollected;

    /// <summary>The player has clicked this bokko, whose hat is about to go.</summary>
    public event Action<ChickenAI>? HatFound;

    public static ChickenFind instance => PerLaunch.Of<ChickenFind>();

    /// <summary>How many hats the latest hunt handed out.</summary>
    public int numThisTurn { get; private set; }

    public override string GetScoreText() => ScoreText(numberCollected, numThisTurn);

    public void ChickenSelected(ChickenAI ai)
    {
        if (!selected.Remove(ai))
            return;

        HatFound?.Invoke(ai);
        TakeHatOff(ai);
        numberCollected++;
        if (selected.Count == 0)
            EndEvent();
    }

    protected internal override void Abandon()
    {
        selected.Clear();
        hats.Clear();
        base.Abandon();
    }

    protected override bool StartEvent()
    {
        (timeStart, numberCollected, results) = (Now, 0, default);
        var heads = AIManager.activeOnFarm.FindAll(ai => ai.hatSpawnPositoion != null);
        numThisTurn = Math.Min(Math.Min(AIManager.activeOnFarm.Count / BokkosPerHat, MostHats), heads.Count);
        if (!IsTutorialComplete || numThisTurn == 0)
        {
            EndEvent();
            return false;
        }

        while (selected.Count < numThisTurn)
        {
            var ai = Chance.Pick(heads);
            heads.Remove(ai);
            PutHatOn(ai);
        }
        return true;
    }

    protected override void TickEvent()
    {
        if (selected.Count == 0 || HasRunOut(timeStart))
            EndEvent();
    }

    protected override void FinishEvent()
    {
        results = new(Now - timeStart, isActive ? numberCollected : EventResults.NothingToReport);
        numberCollected = 0;
        selected.ForEach(TakeHatOff);
        selected.Clear();
        base.FinishEvent();
    }

    private void PutHatOn(ChickenAI ai)
    {
        var manager = GlobalEventManager.Current;
        var styles = Chance.Range(0, 100) > PlainHatDraws ? manager.CNY_Hats : manager.hats;
        hats[ai] = Chance.Pick(styles).Instantiate(ai.hatSpawnPositoion);
        selected.Add(ai);

        // Forbidden first, since a bokko that starts to wander may choose at once to go to bed.
        ai.canSleep = false;
        ai.ChangeState(Wander.instance);
    }

    private void TakeHatOff(ChickenAI ai)
    {
        ai.canSleep = true;
        if (hats.Remove(ai, out var hat))
            hat.OrNull()?.Destroy();
    }
}
