namespace Wumple.Content.Design;

/// <summary>The managers that lead a player through a farm: its tutorial, its alerts and its missions.</summary>
public static class Story
{
    /// <summary>Just inside the gate, and to one side of the way in.</summary>
    private static readonly Vector3 GuideSpot = new(3.5f, 0f, 5.5f);

    /// <summary>Goes after the farm's controller, whose flock and bounds must be set.</summary>
    public static SceneObject Managers(GameController farm)
    {
        var root = new SceneObject("Story");
        var guideSpot = new SceneObject("Guide Spot");
        guideSpot.Transform.LocalPosition = GuideSpot;
        root.AddChild(guideSpot);
        farm.chickenHandler.LegendaryBokkos = Legends.All();
        farm.missionsHandler = MissionsOf(farm);
        return root.With(farm.missionsHandler).With(new WumpleAlertManager()).With(Tutorial(guideSpot.Transform));
    }

    /// <summary>The main menu's copy of the legends, by which it converts older saves.</summary>
    public static SceneObject LegendaryReferences() =>
        new SceneObject("Legendary References").With(new LegendaryBokkoReferences { LegendaryBokkos = Legends.All() });

    private static WumpleTutorialManager Tutorial(Transform guideSpot) =>
        new()
        {
            tutorialBokko = CostumedBokkos.Guide,
            spawnPos = guideSpot,
            cameraInitialPosition = GuideSpot,
            cameraInitialZoom = 2.4f,
        };

    private static MissionsHandler MissionsOf(GameController farm)
    {
        var handler = new MissionsHandler
        {
            AllMissions = Missions.All(),
            Tiers =
            [
                .. Enumerable
                    .Range(Mission.LegendaryTier, Missions.Tiers + 1)
                    .Select(number => new Tier { TierNumber = number }),
            ],
            gameController = farm,
            chickenHandler = farm.chickenHandler,
            farmBoundsHandler = farm.farmBoundsHandler,
        };
        handler.CreateMissionSaves();
        return handler;
    }
}
