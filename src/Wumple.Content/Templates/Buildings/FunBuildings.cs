/*
 * Describes the amusements as blueprints, most of them a body, one model and either perches or
 * ground places. Seat turns a position along the building's middle line into a pair of seat and
 * starting spot, which Perches makes into points. The Fun Park wires its points by hand, because
 * its swing moves and its slide is climbed in stages. Its Animator plays the clips from SwingBy,
 * which find the moving objects by name.
 */
namespace Wumple.Content.Templates;

/// <summary>The Fun tab: what bokkos sit on and play with.</summary>
internal static class FunBuildings
{
    /// <summary>
    /// Used both for the model's part and in the clips, so that the two cannot drift apart.
    /// </summary>
    private const string Swing = "Swing";

    /// <summary>Swings along with the model's swing, and carries the seat's point.</summary>
    private const string SwingArm = "Swing Arm";

    /// <summary>
    /// One flag, "Swinging", drives both changes: on leads from the 3 degree sway to the 32 degree
    /// swing, and off leads back. The controller is shared, while each park gets its own Animator.
    /// </summary>
    private static readonly AnimatorController Swinging = new ControllerBuilder()
        .State("Breeze", SwingBy(degrees: 3f))
        .To("Swinging", When.On("Swinging"))
        .State("Swinging", SwingBy(degrees: 32f))
        .To("Breeze", When.Off("Swinging"));

    /// <summary>
    /// Ground spots must leave the room of a point, 0.25, clear of the body. The Wooden Perch is
    /// 0.7 deep, so its spots need more than 0.35 + 0.25 = 0.6 and stand at 0.95, one on either
    /// side. Check this again whenever a body grows.
    /// </summary>
    public static Blueprint[] All =>
        [
            new(
                "Wooden Perch",
                perch =>
                    perch
                        .Body(new(1.8f, 0.8f, 0.7f))
                        .Model(PerchModels.WoodenPerch)
                        .Perches(
                            [
                                Seat(0.38f, PerchModels.BarHeight, from: 0.95f),
                                Seat(-0.38f, PerchModels.BarHeight, from: -0.95f),
                            ],
                            Brisk()
                        )
            ),
            new(
                "Climbing Frame",
                frame =>
                    frame
                        .Body(new(2f, 1.6f, 1.1f))
                        .Model(PerchModels.ClimbingFrame)
                        .Perches(
                            [
                                Seat(-0.5f, PerchModels.FrameTop, from: 1.15f),
                                Seat(0.5f, PerchModels.FrameDeck, from: 1.15f),
                            ],
                            Brisk()
                        )
            ),
            new("Fun Park", FunPark),
            new("Juke Box", JukeBox),
            new(
                "Arcade Cabinet",
                cabinet =>
                    cabinet
                        .Body(new(0.9f, 1.6f, 0.75f))
                        .Model(AmusementModels.Arcade, (model, _) => Light(model, AmusementModels.ArcadeLights))
                        .Places([new(0, 0, 0.9f)])
            ),
            new(
                "Chess Table",
                table =>
                    table
                        .Body(new(2f, 0.7f, 0.9f))
                        .Model(AmusementModels.ChessTable)
                        .Perches(
                            ((float[])[1f, -1f]).Select(side =>
                                Seat(side * AmusementModels.Stool.X, AmusementModels.Stool.Y, from: 1f)
                            ),
                            Brisk()
                        )
            ),
            new(
                "Sandpit",
                pit => pit.Body(new(1.9f, 0.4f, 1.9f)).Model(PlaygroundModels.Sandpit).PlacesAround(4, 1.45f)
            ),
            new(
                "Winners Podium",
                podium =>
                    podium
                        .Body(new(2.3f, 0.8f, 0.95f))
                        .Model(PerchModels.Podium)
                        .Perches(
                            PerchModels.PodiumSteps.Select(step => Seat(step.X, step.Y, from: 1.05f)),
                            new PodiumInteractionHelper()
                        )
            ),
            new(
                "Hay Bales",
                hay =>
                    hay.Body(new(1.9f, 1f, 0.9f))
                        .Model(PerchModels.HayBales)
                        .Perches(
                            [
                                Seat(-0.52f, PerchModels.Bale, from: 1.05f),
                                Seat(0.42f, 2f * PerchModels.Bale, from: 1.05f),
                            ],
                            Brisk()
                        )
                        .Perchable()
            ),
        ];

    /// <summary>A seat on the building's middle line, reached from the ground straight before or behind it.</summary>
    public static (Vector3 Seat, Vector3 From) Seat(float x, float height, float from) =>
        (new(x, height, 0), new(x, 0, from));

    /// <summary>Lifts a bokko at the pace of a hop.</summary>
    public static PerchInteractionHelper Brisk() => new() { moveSpeed = 3f };

    /// <summary>
    /// Builds two rides behind a single helper. In both, a carrier point hangs under the point it
    /// leads to, and the word "Parent" in its name marks it as one, so keep that word when
    /// renaming.
    /// </summary>
    private static void FunPark(BuildingBuilder park)
    {
        // The swing's mesh, its arm and its seat are all placed from this one pivot, which keeps
        // bokko and swing together.
        var pivot = PlaygroundModels.SwingPivot;
        park.Body(new(3.1f, 1.8f, 2.3f))
            .Model(
                PlaygroundModels.Park,
                (model, leader) => model.AddPart(Swing, PlaygroundModels.Swing, leader, pivot)
            );

        // Starts out under the root, because Point accepts only another point as parent and the
        // arm is a plain object.
        var seat = park.Point("Swing Seat", pivot + Vector3.Down * PlaygroundModels.RopeLength);
        var beforeSwing = park.Point("Parent", new(pivot.X, 0, 1.7f), seat);
        // Moves the seat under the arm and takes beforeSwing along with it. As the arm's origin is
        // the pivot, turning it carries the seat along an arc one rope's length below.
        seat.Transform.SetParent(park.Root.AddChild(SwingArm, pivot).Transform);

        // The slide is a chain read from its deepest point: the foot of the ladder behind the
        // park, then the top, then the end of the slide. Each link hangs under the next stop.
        var slideEnd = park.Point("Slide End", PlaygroundModels.SlideEnd);
        var slideTop = park.Point("Parent Top", PlaygroundModels.SlideTop, slideEnd);
        var ladderFoot = park.Point("Parent Foot", new(PlaygroundModels.SlideTop.X, 0, -1.7f), slideTop);

        // Sits on the root because the clips turn objects in two branches: the swing inside the
        // model and the arm beside it.
        park.Root.Add(new Animator(Swinging));
        park.Helper(
            new ParkInteractionHelper
            {
                swingPoint = seat,
                slidePoint = slideEnd,
                parents = [beforeSwing, slideTop, ladderFoot],
                moveSpeed = 2.5f,
            }
        );
    }

    /// <summary>
    /// Blueprint turns the building by 180 degrees on the farm, so its front, +z, points to the
    /// world's -z. That is why the dance floor has a negative z although it lies before the box.
    /// </summary>
    private static void JukeBox(BuildingBuilder box) =>
        box.Body(new(1.1f, 1.55f, 0.7f))
            .Model(
                AmusementModels.JukeBox,
                (model, _) =>
                {
                    Light(model, AmusementModels.JukeBoxLights);
                    model.AddChild("Notes", new(0, 1.55f, 0)).Add(Notes());
                }
            )
            // The dance floor lies along the world's axes, on the player's side.
            .PlacesAround(4, 1.1f, new JukeBoxHelper { JukeBoxBounds = new(new(0, 0, -1.3f), new(2.6f, 0, 0.9f)) });

    /// <summary>
    /// Added as a plain mesh without the leader, so the glowing finish is kept apart from the
    /// highlight.
    /// </summary>
    private static void Light(SceneObject model, Mesh lights) =>
        model.AddMesh("Lights", lights, material: Finishes.Glowing).CastsShadow = false;

    /// <summary>
    /// Both objects get the same wave in one clip. Were the two to differ, a sitting bokko would
    /// slide off the swing's seat.
    /// </summary>
    private static ClipBuilder SwingBy(float degrees) =>
        AnimationClip
            .Loop(2.2f)
            .Turn(Swing, PoseAxis.X, ClipBuilder.Wave(degrees))
            .Turn(SwingArm, PoseAxis.X, ClipBuilder.Wave(degrees));

    /// <summary>
    /// One note a second, each living for 2, keeps about two in the air, and each drifts 0.9 away.
    /// The size curve begins and ends at 0, so notes grow and shrink instead of popping in and out.
    /// </summary>
    private static ParticleSystem Notes() =>
        new()
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = 1f,
            Lifetime = 2f,
            Speed = 0.45f,
            Spread = 45f,
            Size = 0.3f,
            SizeOverLife = AnimationCurve.Eased((0f, 0f), (0.2f, 1f), (1f, 0f)),
            Material = new() { Picture = Icons.Music },
        };
}
