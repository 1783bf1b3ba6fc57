namespace Wumple.Content.Scenes;

/// <summary>A farm as it is before its save is loaded: the ground, the fence, the sky and every manager.</summary>
public static class FarmScene
{
    /// <summary>The happiness of a farm with nothing on it.</summary>
    /// <summary>
    /// Enough to keep a last bokko through rain with its feeder and drinker empty. Without it, a penniless starter farm
    /// could never buy another egg.
    /// </summary>
    private const int BaseHappiness = 15;

    /// <summary>A press that lasts longer than this may become a drag, in seconds.</summary>
    private const float ClickLength = 0.06f;

    /// <summary>Wide enough for the pointer to find ground from any view.</summary>
    private static readonly Vector3 GroundSize = new(400f, 4f, 400f);

    public static IEnumerable<SceneObject> Build()
    {
        var enclosure = new Enclosure();
        var views = CameraRig.Views(out var pivot);
        pivot.AddChild(Earshot());

        var economy = Economy(enclosure);
        var story = Story.Managers(economy);
        economy.farmBoundsHandler.missionsHandler = economy.missionsHandler;
        economy.constructionHandler = ConstructionSite.Build(economy);
        economy.weatherHandler = Sky.Build(economy, pivot);
        var savingSign = SavingIndicator.Build();

        // The save is loaded in this order, and the grid is laid last: buildings must stand by the time it is.
        return
        [
            Ground(),
            enclosure.Root,
            views,
            economy.SceneObject,
            economy.constructionHandler.SceneObject,
            economy.weatherHandler.SceneObject,
            FrontDesk(economy, savingSign),
            story,
            FarmEvents.Managers(),
            savingSign,
            BokkoPreview.Build(),
            new SceneObject("Achievements").With(new SteamAchievementHelper()).With(new SteamManager()),
            new SceneObject("Bokko Scene Loader").With(new SceneLoader { AISceneName = SceneNames.Bokkos }),
        ];
    }

    private static GameController Economy(Enclosure enclosure)
    {
        var root = new SceneObject("Farm");
        var economy = root.Add(
            new GameController
            {
                BaseBuildings = BuildingDefinitions.Definitions(),
                BuildingTemplates = BuildingDefinitions.Templates(),
                BaseHappiness = BaseHappiness,
                GateHelper = enclosure.GateHelper,
                GateHelperPoint = enclosure.GatePoint,
            }
        );
        root.Add(FarmStatistics.Manager());
        economy.farmBoundsHandler = root.Add(Land(economy, enclosure));
        economy.chickenHandler = root.Add(Flock.Handler(economy));
        root.With(new BuildingManager()).With(new InteractionPointManager());
        return economy;
    }

    private static FarmBoundsHandler Land(GameController economy, Enclosure enclosure) =>
        new()
        {
            gameController = economy,
            Level0Bounds = FarmLayout.Bounds(0),
            Level1Bounds = FarmLayout.Bounds(1),
            Level2Bounds = FarmLayout.Bounds(2),
            Level3Bounds = FarmLayout.Bounds(3),
            CurrentWalls = enclosure.Current,
            Level0Walls = Enclosure.Markers(0),
            Level1Walls = Enclosure.Markers(1),
            Level2Walls = Enclosure.Markers(2),
            Level3Walls = Enclosure.Markers(3),
            BorderSceneNames = BorderScenes.Names,
            Level1Cost = FarmLayout.Level1Cost,
            Level2Cost = FarmLayout.Level2Cost,
            Level3Cost = FarmLayout.Level3Cost,
            ExpansionSpeed = 0.4f,
        };

    /// <summary>The two controllers that take the player's input.</summary>
    private static SceneObject FrontDesk(GameController economy, SceneObject savingSign)
    {
        var construction = new WumpleConstructionHandler { buildingRotateSpeed = 360f };
        return new SceneObject("Player")
            .With(
                new WumpleGameController
                {
                    mainMenu = TitleScene.Name,
                    savePanel = savingSign,
                    farmHandler = economy.farmBoundsHandler,
                    constructionHandler = construction,
                    maxClickLength = ClickLength,
                }
            )
            .With(construction);
    }

    private static SceneObject Ground() =>
        new SceneObject("Ground") { Layer = Layers.GroundOnly }.With(
            new BoxCollider { Size = GroundSize, Center = Vector3.Down * GroundSize.Y / 2f }
        );

    private static SceneObject Earshot() =>
        new SceneObject("Earshot") { Layer = Layers.Hearing }
            .With(new SphereCollider { IsTrigger = true })
            .With(new AudioCollider());
}
