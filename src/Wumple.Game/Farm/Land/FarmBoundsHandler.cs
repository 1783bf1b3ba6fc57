namespace Wumple.Game.Farm;

/// <summary>The farm's level, from 0 to 3, and what follows from it: its bounds, fence, surroundings and path grid.</summary>
public sealed class FarmBoundsHandler : Component
{
    public const int TopLevel = 3;

    public GameController gameController = null!;
    public MissionsHandler missionsHandler = null!;
    public int CurrentFarmLevel;

    /// <summary>Where buildings may stand and bokkos roam. It starts as level 0's.</summary>
    public Bounds CurrentFarmBounds;

    public Bounds Level0Bounds;
    public Bounds Level1Bounds;
    public Bounds Level2Bounds;
    public Bounds Level3Bounds;

    /// <summary>The fence that is seen and felt.</summary>
    public LevelWalls CurrentWalls = new();

    /// <summary>Markers whose local positions and scales the fence takes, piece for piece.</summary>
    public LevelWalls Level0Walls = new();

    public LevelWalls Level1Walls = new();
    public LevelWalls Level2Walls = new();
    public LevelWalls Level3Walls = new();

    /// <summary>The scene that surrounds the farm, by level.</summary>
    public string[] BorderSceneNames = [];

    public int Level1Cost;
    public int Level2Cost;
    public int Level3Cost;

    /// <summary>The fence moves out in 1 / this many seconds.</summary>
    public float ExpansionSpeed = 1f;

    private LevelWalls ToWalls = new();
    private string? CurrentBorderScene;
    private float ExpansionTime;

    /// <summary>Carries the new level, once the fence has come to rest.</summary>
    public event Action<int>? OnFarmLevel;

    public static FarmBoundsHandler? instance
    {
        get => Singleton<FarmBoundsHandler>.Instance;
        private set => Singleton<FarmBoundsHandler>.Instance = value;
    }

    public static FarmBoundsHandler Current => Singleton<FarmBoundsHandler>.Required;

    /// <summary>The price of the next level; 0 at the top.</summary>
    public int CurrentLevelCost { get; private set; }

    public bool Expanding { get; private set; }

    /// <summary>Draws the twelve edges of a box as guide lines.</summary>
    public static void ShowBoundsGizmo(Bounds box, Color color)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            var (side, across) = (new Vector3(axis.Z, axis.X, axis.Y), new Vector3(axis.Y, axis.Z, axis.X));
            foreach (var corner in (ReadOnlySpan<Vector3>)[Vector3.Zero, side, across, side + across])
                GuideLines.Draw(box.Min + box.Size * corner, box.Min + box.Size * (corner + axis), color);
        }
    }

    /// <summary>Buys the next level, if there is one and the cash covers it.</summary>
    public void UpgradeBounds()
    {
        if (CurrentFarmLevel >= TopLevel || gameController.CurrentCash < CurrentLevelCost)
            return;

        gameController.RemoveCash(CurrentLevelCost);
        CurrentFarmLevel++;
        UpdateFarmBounds(FromLoad: false);
        UpdateCurrentFarmLevelCost();

        gameController.FarmBoundsUpdate();
        missionsHandler.UnlockTier(CurrentFarmLevel);
        SteamAchievementHelper.Instance?.SetStat("FARM_LEVEL", CurrentFarmLevel);
    }

    /// <summary>Makes the world match the level. Only the visible fence takes its time, and not after a load.</summary>
    public void UpdateFarmBounds(bool FromLoad)
    {
        (CurrentFarmBounds, ToWalls, var zoom) = CurrentFarmLevel switch
        {
            1 => (Level1Bounds, Level1Walls, 8.3f),
            2 => (Level2Bounds, Level2Walls, 12f),
            3 => (Level3Bounds, Level3Walls, 17f),
            _ => (Level0Bounds, Level0Walls, (float?)null),
        };
        if (zoom is { } wholeFarm)
            WumpleGameController.instance?.ZoomLockCamera(wholeFarm);

        LoadBorder();
        if (FromLoad)
        {
            Approach(CurrentWalls.WallTransforms, ToWalls.WallTransforms, 1f);
        }
        else
        {
            (ExpansionTime, Expanding) = (0f, true);
            WumpleAlertManager.instance?.OnActivateAlert(AlertKeys.FarmExpanded);
        }

        Approach(CurrentWalls.ColliderTransforms, ToWalls.ColliderTransforms, 1f);
        Grid.instance?.UpdateGridSize(CurrentFarmBounds.Extents, CurrentFarmLevel + 1);
    }

    public void UpdateCurrentFarmLevelCost() =>
        CurrentLevelCost = CurrentFarmLevel switch
        {
            1 => Level2Cost,
            2 => Level3Cost,
            TopLevel => 0,
            _ => Level1Cost,
        };

    public void OnGoToMainMenu()
    {
        foreach (var border in BorderSceneNames.Where(SceneManager.Current.IsLoaded))
            VeskSceneLoader.UnloadScene(border);
    }

    public void SetFarmLevelFirstLoad()
    {
        CurrentFarmLevel = 0;
        LoadBorder();
    }

    protected override void OnCreate()
    {
        instance = this;
        CurrentFarmBounds = Level0Bounds;
        UpdateCurrentFarmLevelCost();
    }

    /// <summary>Each frame starts from where the last one left the fence, so it eases out onto its markers.</summary>
    protected override void OnFrame()
    {
        if (!Expanding)
            return;

        ExpansionTime = Scalar.Clamp01(ExpansionTime + Time.Delta * ExpansionSpeed);
        Approach(CurrentWalls.WallTransforms, ToWalls.WallTransforms, ExpansionTime);
        if (ExpansionTime < 1f)
            return;

        Expanding = false;
        OnFarmLevel?.Invoke(CurrentFarmLevel);
    }

    private static void Approach(Transform[] pieces, Transform[] markers, float share)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i].LocalScale = Vector3.Lerp(pieces[i].LocalScale, markers[i].LocalScale, share);
            pieces[i].LocalPosition = Vector3.Lerp(pieces[i].LocalPosition, markers[i].LocalPosition, share);
        }
    }

    private void LoadBorder()
    {
        var border = BorderSceneNames.ElementAtOrDefault(CurrentFarmLevel);
        if (CurrentBorderScene is not null && CurrentBorderScene != border)
            SceneManager.Current.UnloadAsync(CurrentBorderScene);

        CurrentBorderScene = border;
        if (border is not null)
            SceneManager.Current.LoadAsync(border, LoadSceneMode.Additive);
    }

    /// <summary>The pieces of a fence. The same index means the same piece in every set.</summary>
    public sealed class LevelWalls
    {
        public Transform[] WallTransforms = [];
        public Transform[] ColliderTransforms = [];
    }
}
