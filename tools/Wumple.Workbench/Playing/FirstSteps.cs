namespace Wumple.Workbench;

/// <summary>The tutorial, a stage at a time, done as the screen says.</summary>
public static class FirstSteps
{
    public const string Incubator = "Nest Incubator";

    /// <summary>Clicks that an egg may take: one for the camera and three for the shell, with some to spare.</summary>
    private const int MostKnocks = 8;

    private static readonly Dictionary<string, Vector3> Plots = new()
    {
        ["Starter Coop"] = FarmPlan.Spot(-3f, 3.5f),
        ["Trough Feeder"] = FarmPlan.Spot(-3f, -0.5f),
        ["Dish Drinker"] = FarmPlan.Spot(0.5f, -1f),
        [Incubator] = FarmPlan.Spot(1f, 3f),
    };

    extension(GameRun game)
    {
        /// <summary>From the main menu to the step that asks for a coop.</summary>
        public void MeetTheGuide(string farmName = "")
        {
            game.OpenFarm();
            game.Player.Click("Next");
            game.Player.Click("Next");
            game.Player.Click("Farm Name");
            game.Player.Type(farmName);
            game.Player.Click("Next");
            game.Run(2f);
        }

        /// <summary>Places buildings from the shop that the tutorial holds open.</summary>
        public void PlaceAsTold(params string[] buildings)
        {
            foreach (var building in buildings)
            {
                game.Player.Click(building);
                game.Player.MoveSelectionTo(Plots[building]);
                game.Player.Click("Place");
            }
        }

        public void BuyFirstEgg()
        {
            game.Player.Click("Normal Egg");
            game.Player.Click("Buy");
        }

        /// <summary>Waits for the egg and clicks it until the new bokko's welcome is up.</summary>
        public void CrackFirstEgg()
        {
            var incubator = Find.All<BuildingInScene>().Single(building => building.isIncubator);
            game.RunUntil(() => incubator.eggReadyCanvas!.IsActive);
            for (var knocks = 0; knocks < MostKnocks && incubator.eggReadyCanvas!.IsActive; knocks++)
            {
                game.Player.Click(incubator.eggNormalObj!);
                game.Run(0.5f);
            }
        }

        /// <summary>Greets the new bokko and reads the guide's last words.</summary>
        public void SeeTheGuideOff()
        {
            game.Player.Click("Hello!");
            do game.Player.Click("Next");
            while (WumpleTutorialManager.InTutorial);
        }
    }
}
