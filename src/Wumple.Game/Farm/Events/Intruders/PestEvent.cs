namespace Wumple.Game.Farm;

/// <summary>Bats by day and ghosts by night come one after another, and stay until the light turns.</summary>
public sealed class PestEvent() : ChickenEventBase("PestEvent")
{
    /// <summary>No more come while more than this many are on the farm.</summary>
    private const int MostPests = 10;

    /// <summary>The second pest comes after half of this to all of it, in seconds.</summary>
    private const float maxTimeToSpawn = 10f;

    private const int ShortestLaterWait = 5;
    private const int LongestLaterWait = 9;
    private const string EndMessage = "EVENT END";

    /// <summary>The bats' and ghosts' templates, told apart by their names.</summary>
    public List<Template> pestsToIns = [];

    /// <summary>The pests that bokkos flee from.</summary>
    public readonly List<SceneObject> pestsInScene = [];

    /// <summary>The event starts only while this is set, which only the developer's panel does.</summary>
    public bool isON;

    private float timeStart;
    private float lastSpawn;
    private float timeToWait;

    public static PestEvent instance => PerLaunch.Of<PestEvent>();

    internal void TakePestsOfSeason()
    {
        if (GameController.instance?.currentEvent != ChickenLegendary.eventType.Halloween)
            return;

        if (PestController.instance is { } controller)
            pestsToIns = controller.pests;
        else
            isON = false;
    }

    protected internal override void Abandon()
    {
        pestsInScene.Clear();
        base.Abandon();
    }

    protected override bool StartEvent()
    {
        if (!TrySpawnPest())
            return false;

        timeToWait = Chance.Range(maxTimeToSpawn / 2f, maxTimeToSpawn);
        timeStart = Now;
        return true;
    }

    protected override void TickEvent()
    {
        if (Now - lastSpawn > timeToWait && TrySpawnPest())
            timeToWait = Chance.Range(ShortestLaterWait, LongestLaterWait + 1);
        if (HasRunOut(timeStart))
            EndEvent();
    }

    protected override void FinishEvent()
    {
        Log.Info(EndMessage);
        base.FinishEvent();
    }

    private bool TrySpawnPest()
    {
        if (!isON || pestsInScene.Count > MostPests || PestController.instance is not { } controller)
            return false;

        var kind = GlobalEventManager.Current.isNight ? Pest.Ghost : Pest.Bat;
        if (pestsToIns.Find(candidate => candidate.Name.Contains(kind)) is not { } template)
            return false;

        var target = controller.SceneObject.AddChild("PestTarget");
        target.Transform.Position = Pest.RandomSpot();
        pestsInScene.Add(controller.BeginPestEvent(target, template));
        lastSpawn = Now;
        return true;
    }
}
