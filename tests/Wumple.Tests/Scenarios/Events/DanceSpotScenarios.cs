/*
 * Holds the dance on many combinations of farm, seed, frame time and window shape. The test waits
 * for the dancing to begin, then watches it in steps of 0.1 s. At each step NewHearts counts the
 * heart bubbles that have just appeared, and AssertSeen checks each dancer that has reached its
 * place. The test keeps the set of bubbles already counted and hands it to NewHearts at every
 * step.
 */
using Wumple.Engine.Graphics;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

/// <summary>On farms from empty to crowded, the dance is held where its dancers can get to and the player can see it.</summary>
public sealed class DanceSpotScenarios
{
    /// <summary>The dance is called off after a minute without beginning; it must begin well before.</summary>
    private const float LongestGathering = 45f;

    /// <summary>
    /// Seconds of dancing that are watched, unless the dance ends sooner.
    /// </summary>
    private const float Watched = 8f;

    private const float Smooth = GameRun.SmoothFrame;
    private const float Slow = 1f / 20f;

    /// <summary>
    /// Width and height in pixels, parted by the 'x' at which the test splits them.
    /// </summary>
    private const string Wide = "1600x900";
    private const string Tall = "900x1600";
    private const string Ultrawide = "2560x1080";

    /// <summary>The slowest frame that the game still plays at its own pace.</summary>
    private const float Halting = 0.1f;

    /// <summary>
    /// No farm repeats a seed, so each row plays out differently. Slow frames and unusual windows
    /// are tried on some of the farms only.
    /// </summary>
    public static TheoryData<string, int, float, string> Layouts { get; } =
        new()
        {
            { "bare", 1, Smooth, Wide },
            { "bare", 2, Smooth, Wide },
            { "starter", 1, Smooth, Wide },
            { "starter", 2, Smooth, Wide },
            { "cosy", 1, Smooth, Wide },
            { "cosy", 2, Smooth, Wide },
            { "everything", 1, Smooth, Wide },
            { "everything", 2, Smooth, Wide },
            { "everything", 3, Smooth, Wide },
            { "full", 1, Smooth, Wide },
            { "full", 2, Smooth, Wide },
            { "cosy", 3, Slow, Wide },
            { "everything", 4, Slow, Wide },
            { "full", 3, Halting, Wide },
            { "starter", 3, Smooth, Tall },
            { "everything", 5, Smooth, Tall },
            { "full", 4, Smooth, Tall },
            { "cosy", 4, Smooth, Ultrawide },
            { "everything", 6, Smooth, Ultrawide },
        };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_dancers_gather_in_view_and_send_hearts(string farm, int seed, float frameTime, string window)
    {
        var size = window.Split('x').Select(float.Parse).ToArray();
        using var game = EventGame.Open(Plan(farm), seed, frameTime, new(size[0], size[1]));
        var dance = (ChickenDance)game.Start("Dance");

        // The wait also stops when the dance is called off, so a timeout and a cancelled dance
        // fail with different messages.
        Assert.True(
            game.TryRunUntil(() => dance.dancing || !dance.isActive, LongestGathering),
            $"The dance had not begun after {LongestGathering} s."
        );
        Assert.True(dance.dancing, "The dance was called off before it began.");

        var camera = WumpleGameController.Current.cameraManager.Camera;
        var (hearts, shown) = (0, new HashSet<ParticleSystem>());
        // Steps of 0.1 s are short enough to catch a dancer that is out of view only for a while.
        for (var watched = 0f; watched < Watched && dance.isActive; watched += 0.1f)
        {
            game.Run(0.1f);
            hearts += NewHearts(dance.inEvent, shown);
            // Dancers still on their way may pass behind buildings, so only those at their places
            // are checked.
            foreach (var dancer in dance.inEvent.Where(dancer => dancer.AtWantedLocation()))
                AssertSeen(camera, dancer, farm);
        }

        Assert.True(hearts > 0, $"No heart in {Watched} s of dancing.");
    }

    /// <summary>Bare and starter farms, with a flock big enough to dance.</summary>
    private static FarmPlan Plan(string farm) =>
        farm switch
        {
            "bare" => EventGame.Farm,
            "starter" => Farms.Starter.With("Grand Coop", 3.5f, -3.5f, level: 3) with { Bokkos = EventGame.Flock },
            _ => Farms.Named(farm),
        };

    /// <summary>
    /// Counts the hearts that have appeared since the last call. A bubble seen playing in five
    /// calls running counts once, as the set already holds it; when it stops or shows another emote
    /// it leaves the set, so its next heart counts again.
    /// </summary>
    private static int NewHearts(IEnumerable<ChickenAI> dancers, HashSet<ParticleSystem> shown)
    {
        var hearts = 0;
        foreach (var dancer in dancers)
        {
            // Bubbles of other emotes play through particle systems too; only the material tells a
            // heart from them.
            var love = dancer.GetComponent<ChickenEmoteHandler>()!.talkParticleMats[(int)EmoteType.Love];
            foreach (var bubble in dancer.GetComponentsInChildren<ParticleSystem>())
            {
                if (bubble.IsPlaying && bubble.Material == love)
                    hearts += shown.Add(bubble) ? 1 : 0;
                else
                    shown.Remove(bubble);
            }
        }
        return hearts;
    }

    private static void AssertSeen(Camera camera, ChickenAI dancer, string farm)
    {
        // A point 0.3 above the ground stands for the dancer's body, since its position is at its
        // feet.
        var middle = dancer.Transform.Position + Vector3.Up * 0.3f;
        var onScreen = camera.WorldToViewportPoint(middle);
        // Viewport coordinates are shares of the screen, and a positive Z lies in front of the
        // camera. The margin of 0.05 keeps dancers off the very edge: in a window 1600 wide, 80
        // pixels on either side.
        Assert.True(
            onScreen is { Z: > 0f, X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f },
            $"On the {farm} farm a dancer at {dancer.Transform.Position} is off the screen, at {onScreen}."
        );

        // A roof overhead is a failure of its own, even where the camera could look in beneath it.
        var under = Find.All<BuildingInScene>().FirstOrDefault(b => IsUnder(dancer.Transform.Position, b));
        Assert.True(
            under is null,
            $"On the {farm} farm a dancer at {dancer.Transform.Position} stands under {under?.SceneObject.Name}."
        );

        var from = camera.Transform.Position;
        // The ray ends 0.35 short of the dancer, so that a building it merely stands next to does
        // not count as hiding it. With the camera 12 away, models are looked for along the first
        // 11.65.
        var reach = Vector3.Distance(from, middle) - 0.35f;
        var hiding = Find.All<BuildingInScene>()
            .FirstOrDefault(b => ModelHits.Nearest(b.SceneObject, new(from, middle - from), reach, default, out _));
        Assert.True(
            hiding is null,
            $"On the {farm} farm a dancer at {dancer.Transform.Position} is hidden by {hiding?.SceneObject.Name}."
        );
    }

    /// <summary>Whether what the building draws above the ground overhangs the spot.</summary>
    private static bool IsUnder(Vector3 spot, BuildingInScene building) =>
        building
            .SceneObject.GetComponentsInChildren<MeshRenderer>()
            .Any(part =>
                part.IsRunning
                && part.Bounds.Max.Y > 0.3f
                && spot.X > part.Bounds.Min.X
                && spot.X < part.Bounds.Max.X
                && spot.Z > part.Bounds.Min.Z
                && spot.Z < part.Bounds.Max.Z
            );
}
