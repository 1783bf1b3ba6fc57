/*
 * Builds a station's drone, either as a working one or as a still model for pictures. In the
 * working one, DroneSpout reads the pilot script each frame and sets the rates of two particle
 * systems, one for grain and one for water. The pilot must therefore exist before the spout
 * component is made.
 */
namespace Wumple.Content.Templates;

/// <summary>The drone that lives on a drone station.</summary>
public static class DroneTemplate
{
    /// <summary>Above every roof and treetop.</summary>
    private const float CruisingHeight = 5f;

    /// <param name="dockHeight">The height of the pad above the station's origin.</param>
    public static SceneObject Build(float dockHeight)
    {
        var drone = new SceneObject("Drone").With(new Animator(DroneAnimations.Controller));
        drone.Transform.LocalPosition = new(0, dockHeight, 0);
        var pilot = drone.Add(
            new DroneScript
            {
                parent = drone.Transform,
                yLevelToFlyTo = CruisingHeight,
                flySpeed = 2.2f,
            }
        );

        // The spout hangs from the model, so it follows the model's movements. Water has a child
        // object to itself, apart from the grain's system.
        var spout = DroneModel.AddTo(drone).AddChild("Spout", at: new(0, 0.06f, 0));
        return drone.With(
            new DroneSpout(
                pilot,
                spout.Add(Pouring(Palette.Grain)),
                spout.AddChild("Water").Add(Pouring(Palette.Water))
            )
        );
    }

    /// <summary>Only the look of a docked drone, for pictures.</summary>
    public static SceneObject ForShow(float dockHeight)
    {
        // Here the model is raised to the dock and the root stays at the origin, whereas Build
        // raises the root.
        var drone = new SceneObject("Drone");
        DroneModel.AddTo(drone).Transform.LocalPosition = new(0, dockHeight, 0);
        return drone;
    }

    /// <summary>
    /// No rate is set here, because DroneSpout sets it each frame: 60 while pouring, otherwise 0.
    /// </summary>
    private static ParticleSystem Pouring(Color color) =>
        new()
        {
            Loops = true,
            Mesh = PumpkinMeshes.Seed,
            Colors = [color, color.Lighter(0.3f)],
            Direction = Vector3.Down,
            Spread = 20f,
            Speed = new(0.6f, 1.2f),
            Gravity = 5f,
            Size = new(0.08f, 0.13f),
            Lifetime = 0.45f,
            PlaysOnEnable = true,
        };
}
