namespace Wumple.Game.Farm;

/// <summary>The pumpkin smash: pumpkins pop up ever faster, and the player and the flock smash all that they can.</summary>
public sealed class PumpkinAttackEvent() : PlayerEvent("Pumpkin Smash")
{
    private const int maxOnScreen = 15;

    /// <summary>In seconds. It shrinks by <see cref="SpeedUp"/> every <see cref="SpeedUpInterval"/>.</summary>
    private const float FirstSpawnInterval = 1f;

    private const float SpeedUp = 0.1f;
    private const float SpeedUpInterval = 5f;

    /// <summary>A click that misses a pumpkin by less than this still hits it.</summary>
    /// <summary>Seconds between the bursts of the pumpkins left when the smash ends.</summary>
    private const float FinaleStep = 0.06f;

    private const float TapRadius = 0.2f;

    private const float TapReach = 100f;

    private static readonly LayerMask pumkinLayer = LayerMask.Of(Layers.Pumpkins, Layers.Pickups);

    public readonly List<SceneObject> currentPumpkinsOnScreen = [];

    private float timeBetweenSpawns;
    private float lastSpawn;
    private float lastSpawnTimeChange;
    private bool usingTouch;
    private int score;
    private int coins;
    private Camera? cam;

    public static PumpkinAttackEvent instance => PerLaunch.Of<PumpkinAttackEvent>();

    public override string GetScoreText() => ScoreText(score);

    public void TutorialFinished() => StartCooldown();

    public SceneObject? GetClosestPumpkin(Vector3 pos)
    {
        SceneObject? closest = null;
        var shortest = float.MaxValue;
        foreach (var pumpkin in currentPumpkinsOnScreen)
        {
            var distance = Vector3.DistanceSquared(pumpkin.Transform.Position, pos);
            if (distance < shortest)
                (closest, shortest) = (pumpkin, distance);
        }
        return closest;
    }

    /// <summary>Scores a pumpkin, once.</summary>
    public void RemovePumpkin(SceneObject pumpkin)
    {
        if (currentPumpkinsOnScreen.Remove(pumpkin))
            score++;
    }

    public void AddCoins(int amount) => coins += amount;

    /// <summary>Its cell stays blocked until the smash is over, so that paths lead around it.</summary>
    public void SpawnPumpkin()
    {
        if (currentPumpkinsOnScreen.Count >= maxOnScreen || Grid.instance?.WalkableNodeNear(GetPos()) is not { } cell)
            return;

        cell.walkable = false;
        var toCamera = cam == null ? Vector3.Back : cam.Transform.Position - cell.Position;
        var pumpkin = GlobalEventManager.Current.SpawnPumpkin(cell.Position, Quaternion.LookRotation(toCamera.Flat));
        pumpkin.RequireComponent<PumpkinScript>().BeginScaling();
        currentPumpkinsOnScreen.Add(pumpkin);
    }

    /// <summary>A random point in a circle around the middle of the farm.</summary>
    public Vector3 GetPos()
    {
        var farm = FarmBoundsHandler.Current.CurrentFarmBounds;
        var offset = Chance.InsideUnitCircle * farm.Extents.Length() / 2f;
        return farm.Center + new Vector3(offset.X, 0f, offset.Y);
    }

    public void RaycastFromScreen(Vector3 screenPoint)
    {
        if (cam == null)
            return;

        if (Casts.SphereCast(cam.ScreenPointToRay(screenPoint.XY), TapRadius, out var hit, TapReach, pumkinLayer))
            CheckRaycast(hit);
    }

    public void CheckRaycast(RaycastHit hit)
    {
        if (isActive)
            hit.SceneObject.GetComponentInParent<PumpkinScript>()?.Smash();
    }

    protected internal override void Abandon()
    {
        currentPumpkinsOnScreen.Clear();
        cam = null;
        base.Abandon();
    }

    protected override bool StartEvent()
    {
        if (!IsTutorialComplete)
            return false;

        cam = Camera.Main;
        usingTouch = GameController.Current.useTouchControls;
        (timeStart, timeBetweenSpawns) = (Now, FirstSpawnInterval);
        score = coins = 0;
        isActive = true;
        AIManager.ForceChickensToState(PumpkinEvent.instance);
        return true;
    }

    protected override void TickEvent()
    {
        ReadTap();
        if (Now - lastSpawnTimeChange > SpeedUpInterval)
        {
            timeBetweenSpawns -= SpeedUp;
            lastSpawnTimeChange = Now;
        }
        if (lastSpawn == 0f || Now - lastSpawn > timeBetweenSpawns)
        {
            SpawnPumpkin();
            lastSpawn = Now;
        }
        if (HasRunOut(timeStart))
            EndEvent();
    }

    protected override void FinishEvent()
    {
        // A smash that never started must not report the score of the one before, which would be paid again.
        results = isActive ? new(score, coins) : new(0f, EventResults.NothingToReport);
        if (isActive)
            ClearUp();
        base.FinishEvent();
    }

    private void ClearUp()
    {
        // The last pumpkins burst one after another, the oldest first, rather than all in the same frame.
        for (var i = 0; i < currentPumpkinsOnScreen.Count; i++)
            currentPumpkinsOnScreen[i].RequireComponent<PumpkinScript>().ExplodeAfter(i * FinaleStep);
        currentPumpkinsOnScreen.Clear();
        Grid.instance?.UpdateGrid();
        AIManager.ForceChickensToState(Wander.instance);
    }

    /// <summary>A finger smashes for as long as it is down, so it can sweep through the pumpkins.</summary>
    private void ReadTap()
    {
        if (usingTouch && Controls.Touches is [var finger])
            RaycastFromScreen(finger.Position.WithZ(0f));
        else if (!usingTouch && Controls.WasPressed(MouseButton.Left))
            RaycastFromScreen(Controls.MousePosition.WithZ(0f));
    }
}
