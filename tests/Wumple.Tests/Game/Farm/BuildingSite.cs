using Wumple.Engine.Audio;
using Wumple.Engine.Graphics;
using Wumple.Engine.Input;
using Wumple.Engine.Physics;
using Wumple.Engine.UI;
using Wumple.Game;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Interface;
using Wumple.Game.Navigation;
using Wumple.Game.Progression;
using Wumple.Game.Simulation;
using Wumple.Tests.Game.Core;
using static Wumple.Game.Farm.Building;
using static Wumple.Tests.Support.WindowBench;

namespace Wumple.Tests.Game.Farm;

/// <summary>An empty, loaded farm without bokkos that takes real pointer input, seen through a real camera rig.</summary>
internal sealed class BuildingSite : IDisposable
{
    public const int Coop = 3;
    public const int Feeder = 6;
    public const int Incubator = 7;
    public const int Footpath = 8;

    private const int FramesPerDrag = 20;

    public static readonly Vector3 Centre = new(0f, 0f, 10f);

    public BuildingSite(int slots = 8)
    {
        Hud = Open(new WumpleUIHandler());
        Hud.clickAlertWindow.isConcurrentWindow = true;
        Ring = new InfoRingUI { isConcurrentWindow = true };
        Rectangle().With(new Canvas()).AddChild(Wired(Ring)).Transform.Root.SceneObject.Spawn();
        Hud.infoRing = Ring;
        Open(new ChickenMenuSelectedBokkoHolder { Enabled = false });
        World.Spawn(new WumpleAlertManager { Enabled = false });
        EggButton = new CoopEggsButton();
        Wired(EggButton).Spawn();
        Open(new EggCollectionUIHandler { EggAlertPopups = [EggButton] });

        Rig = BuildRig();
        Farm = BuildFarm();
        Registry = World.Spawn(new BuildingManager { maxBuildings = slots });
        Input = World.Spawn(new WumpleConstructionHandler { buildingRotateSpeed = 360f });
        Input.SetInfoRing(Ring);
        Game = World.Spawn(new WumpleGameController { constructionHandler = Input, maxClickLength = 0.06f });
        Hud.gameController = Game;
        World.Step();

        Registry.OnLoad(new SaveData { buildings = new WumpleBuilding?[slots] });
        Rig.UpdateBounds();
        Game.finishedLoad = true;
        _ = TimeOfDay.TotalTimeInSeconds;
        World.Step();
    }

    public TestWorld World { get; } = SmallTables.World();
    public WumpleUIHandler Hud { get; }
    public InfoRingUI Ring { get; }
    public CoopEggsButton EggButton { get; }
    public WumpleCameraManager Rig { get; }
    public GameController Farm { get; }
    public BuildingManager Registry { get; }
    public WumpleConstructionHandler Input { get; }
    public WumpleGameController Game { get; }
    public ConstructionHandler Construction => Farm.constructionHandler;

    /// <summary>Dresses every building that is made from now on.</summary>
    public Action<SceneObject>? Fit { get; set; }

    public void Dispose() => World.Dispose();

    /// <summary>Picks an item in the shop and leaves its ghost at an offset from the farm's centre.</summary>
    public BuildingInScene Offer(int item, float x = 0f)
    {
        WumpleItemDatabase.Instance.UnLockObject(item);
        Game.OnBuyItem(item);
        var ghost = Construction.CurrentBuildingInScene!;
        ghost.Transform.Position = Centre + Vector3.Right * x;
        return ghost;
    }

    public BuildingInScene Build(int item, float x = 0f)
    {
        var building = Offer(item, x);
        Hud.OnConfirmDeny(true);
        World.Step();
        Assert.True(building.initialized);
        return building;
    }

    public void Delete(BuildingInScene building)
    {
        Game.currentHitOBj = building.SceneObject;
        Game.OnDeleteBuilding(true);
        World.Step();
    }

    public Vector2 OnScreen(Vector3 point) => Rig.Camera.WorldToScreenPoint(point).XY;

    public void Click(Vector3 point) => Drag(OnScreen(point), OnScreen(point));

    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
    {
        var input = World.World.Input;
        input.MoveMouse(from);
        input.SetMouseButton(button, down: true);
        for (var frame = 0; frame <= FramesPerDrag; frame++)
        {
            World.Step();
            input.MoveMouse(Vector2.Lerp(from, to, (float)frame / FramesPerDrag));
        }
        World.Step(2);
        input.SetMouseButton(button, down: false);
        World.Run(0.4f);
    }

    private static WumpleCameraManager BuildRig()
    {
        var manager = new WumpleCameraManager
        {
            zoomBounds = new(4f, 20f),
            cameraMinPanSpeed = 10f,
            rotationSpeed = 200f,
        };
        var eye = new SceneObject("Eye").With(new Camera()).With(new CameraDirector()).With(manager);
        eye.AddChild("Ears").With(new AudioListener());
        eye.Spawn();

        var rig = new SceneObject("Rig");
        var pivot = rig.AddChild("Pivot", Centre);
        pivot.Add(new TargetGroup(new TargetGroup.Member(pivot.Transform, 1f)));
        VirtualCamera View() => rig.AddChild("View").Add(new VirtualCamera { Follow = pivot.Transform });
        var views = new SetCameraRigVariables
        {
            cameraEmpty = pivot.Transform,
            perspectiveCamera = View(),
            orthoCamera = View(),
            topDownCamera = View(),
            targetFollowCamera = View(),
        };
        rig.With(views).Spawn();
        return manager;
    }

    private static Building Define(int row)
    {
        var item = WumpleItemDatabase.Instance.GetObject(row)!;
        (item as WumpleBuilding)?.buildingID = row;
        return new()
        {
            ID = row,
            TemplatePointID = row,
            ItemDatabaseIndex = row,
            Name = item.objectName ?? "",
            Category = row == Footpath ? BCategory.Path : BCategory.Farm,
            BaseCost = (int)item.baseCost,
            CurrCost = (int)item.baseCost,
            CurrLevel = 1,
            MaxLevel = 3,
            ShouldUpdate = true,
            Multiplier = new()
            {
                UseMulti = row == Incubator,
                Multi = 1f,
                MultiIncreaseAmount = 0.5f,
            },
            Gives = row switch
            {
                Coop =>
                [
                    new() { Type = GiveType.Space, GiveAmount = 4 },
                    new() { Type = GiveType.EggStorage, GiveAmount = 30 },
                ],
                Feeder =>
                [
                    new()
                    {
                        Type = GiveType.Food,
                        GiveAmount = 10,
                        UsedAmount = 10,
                        LevelAmount = 5,
                        DoesDrain = true,
                        RefillCost = 2,
                    },
                ],
                _ => [],
            },
        };
    }

    private SceneObject BuildModel(int row)
    {
        var root = new SceneObject("") { Layer = Layers.BuildingsOnly };
        root.Add(
            new BuildingInScene
            {
                isIncubator = row == Incubator,
                thisCollider = root.Add(new BoxCollider { Center = Vector3.Up * 0.5f }),
                LevelModels = [root.AddChild("Model").With(new ParticleSystem())],
                AlertCanvas = root.AddChild("Alert").Inactive(),
                lights = [root.AddChild("Lamp").Inactive().Add(new PointLight())],
            }
        );
        Fit?.Invoke(root);
        return root;
    }

    private GameController BuildFarm()
    {
        // Every layer meets every other here, so the ground lies just clear of the buildings.
        var ground = new SceneObject("Ground") { Layer = Layers.GroundOnly };
        ground.With(new BoxCollider { Center = Vector3.Down * 0.51f, Size = new(100f, 1f, 100f) }).Spawn();

        var rows = Enumerable.Range(0, Footpath + 1).ToArray();
        var farm = new GameController
        {
            CurrentCash = 1000,
            BaseBuildings = [.. rows.Select(Define)],
            BuildingTemplates =
            [
                .. rows.Select(row => new GameController.BuildingTemplate(
                    new("Building", () => BuildModel(row)),
                    null
                )),
            ],
            weatherHandler = new WeatherHandler(),
        };
        farm.chickenHandler = World.Spawn(
            new ChickenHandler
            {
                GameController = farm,
                Chickens = new Chicken[8],
                IncubatingEggs = new Egg[2],
                BaseEggNormal = new Egg { BaseHatchTime = 60f, IsActive = true },
            }
        );
        farm.farmBoundsHandler = World.Spawn(
            new FarmBoundsHandler { gameController = farm, Level0Bounds = new(Centre, new(12f)) }
        );
        farm.constructionHandler = BuildConstruction(farm);
        return World.Spawn(farm);
    }

    private static ConstructionHandler BuildConstruction(GameController farm)
    {
        var root = new SceneObject("Construction");
        var handler = root.Add(
            new ConstructionHandler
            {
                gameController = farm,
                boundsHandler = farm.farmBoundsHandler,
                chickenHandler = farm.chickenHandler,
                BuildingGoodMaterial = new() { Color = new(0f, 1f, 0f) },
                BuildingErrorMaterial = new() { Color = new(1f, 0f, 0f) },
            }
        );
        var (body, probe) = (root.AddChild("Body"), root.AddChild("Probe"));
        handler.collisionChecker = body.Add(
            new BuildingContructionCollisionChecker
            {
                constructionHandler = handler,
                triggerCollider = body.Add(new BoxCollider { IsTrigger = true, Enabled = false }),
            }
        );
        handler.interactionColChecker = probe.Add(
            new InteractionPointColChecker
            {
                constructionHandler = handler,
                triggerCollider = probe.Add(new SphereCollider { IsTrigger = true, Enabled = false }),
            }
        );
        root.Spawn();
        return handler;
    }
}
