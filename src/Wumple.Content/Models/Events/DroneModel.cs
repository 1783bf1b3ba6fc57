/*
 * Models the drone as one rigid hull mesh, with the eyes and four rotors as separate objects so
 * that they can glow or turn on their own. AddTo hangs a figure under the caller's object and
 * those parts under the figure, named by Eyes and Rotor(i). The hull's arms and the hubs in AddTo
 * both take Rotors, ArmLength and ArmHeight, so a change there moves them together.
 */
namespace Wumple.Content.Models;

/// <summary>A chick-faced drone with four rotors and a hopper: 1.1 wide, its origin between its skids.</summary>
internal static class DroneModel
{
    public const string Figure = "Figure";
    public const string Eyes = "Eyes";
    public const int Rotors = 4;

    /// <summary>
    /// From the middle to a hub. On the diagonal that is 0.33 to the side, and the guard ring adds
    /// 0.225, hence the width of about 1.1.
    /// </summary>
    private const float ArmLength = 0.47f;
    private const float ArmHeight = 0.4f;

    private static readonly SharedMesh Hull = new(drone =>
        drone
            .Ball(new Vector3(0.54f, 0.42f, 0.58f), new(0, 0.36f, 0), Paint.Shaded(Palette.Butter, 0.1f), sides: 12)
            .Ball(new Vector3(0.4f, 0.2f, 0.24f), new(0, 0.42f, 0.18f), Palette.Iron, sides: 10)
            .Cone(0.055f, 0.12f, new(0, 0.33f, 0.27f), Palette.Beak, sides: 6, turn: new(95, 0, 0))
            .Rod(new(0, 0.55f, -0.05f), new(0, 0.72f, -0.09f), 0.014f, Palette.Iron, sides: 4)
            .Ball(0.05f, new(0, 0.74f, -0.09f), Palette.Comb, sides: 6)
            .Tube(0.05f, 0.16f, new(0, 0.06f, 0), Palette.Steel, sides: 8, topRadius: 0.17f)
            .MirroredX(side =>
                side.Rod(new(0.14f, 0.24f, 0), new(0.22f, 0.025f, 0), 0.022f, Palette.Beak, sides: 4)
                    .Pipe(
                        [new(0.22f, 0.025f, -0.2f), new(0.22f, 0.025f, 0.17f), new(0.22f, 0.07f, 0.25f)],
                        0.025f,
                        Palette.Beak,
                        5
                    )
            )
            .At(
                new(0, ArmHeight, 0),
                frame =>
                    frame.Ring(
                        Rotors,
                        ArmLength,
                        (arm, _) =>
                            arm.Rod(new(0, -0.02f, -0.26f), new(0, -0.02f, 0), 0.03f, Palette.Whitewash, sides: 5)
                                .Tube(0.045f, 0.1f, new(0, -0.06f, 0), Palette.Iron, sides: 6)
                                .Torus(0.2f, 0.05f, new(0, 0.03f, 0), Palette.Info, sides: 10, roundness: 4)
                    ),
                turn: new(0, 45, 0)
            )
    );

    private static readonly SharedMesh EyesMesh = new(eyes =>
        eyes.MirroredX(eye => eye.Ball(new Vector3(0.07f, 0.09f, 0.04f), new(0.085f, 0, 0), Palette.Mint, sides: 6))
    );

    /// <summary>
    /// Each blade is 0.16 long and centred 0.085 out, so it ends at 0.165, just inside the guard
    /// ring's inner edge at 0.175.
    /// </summary>
    private static readonly SharedMesh Blades = new(rotor =>
        rotor.Ring(3, 0.085f, (blade, _) => blade.Box(new(0.07f, 0.01f, 0.16f), default, Color.White, new(0, 0, 15)))
    );

    public static string Rotor(int index) => $"Rotor {index}";

    /// <summary>Hangs the drone's parts under the object that carries its animator, and returns the figure.</summary>
    public static SceneObject AddTo(SceneObject drone)
    {
        var figure = drone.AddChild(Figure).WithMesh(Hull);
        figure.AddChild(Eyes, at: new(0, 0.45f, 0.275f)).WithMesh(EyesMesh, Finishes.Glowing, castsShadow: false);
        for (var i = 0; i < Rotors; i++)
        {
            // The 45 degrees repeat the turn of the hull's arms, and 0.045 lifts the blades onto
            // the motor, whose top is at ArmHeight + 0.04. Rotor 0 lands at about (0.33, 0.445,
            // 0.33).
            var hub = Quaternion.Euler(0, 45 + i * 90, 0) * new Vector3(0, ArmHeight + 0.045f, ArmLength);
            figure.AddChild(Rotor(i), hub).WithMesh(Blades, castsShadow: false);
        }
        return figure;
    }
}
