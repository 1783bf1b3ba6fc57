namespace Wumple.Content.Design;

/// <summary>How often the farm's events come and how long they last, and the managers that run them and the drones.</summary>
public static class FarmEvents
{
    /// <summary>Down the lane, beyond the gate of the largest farm.</summary>
    private static readonly Vector3 FoxDen = new(0f, 0f, -15f);

    /// <summary>The bokko events are never rolled: each would take the place of an offer and then start nothing.</summary>
    private static readonly EventData[] Settings =
    [
        new(
            "Pumpkin Smash",
            Chance: 40,
            "Pumpkins are popping up all over the farm! Click to smash as many as you can. The flock will help.",
            minTimeToWait: 480f,
            eventTime: 30f
        ),
        new(
            "Chicken Find",
            Chance: 20,
            "Somebody has raided the dressing-up box! Click every bokko in a hat. The quicker, the bigger the prize.",
            minTimeToWait: 1_200f,
            eventTime: 60f
        ),
        Unrolled("Dance", seconds: 25f),
        Unrolled("Conga", seconds: 30f),
        Unrolled("PestEvent", seconds: 45f),
        Unrolled("Fox Attack"),
        Unrolled("Chicken Leaving"),
    ];

    /// <summary>A root for the farm scene. It must stay at the origin, unscaled: pumpkins and pests hang under it.</summary>
    public static SceneObject Managers()
    {
        var root = new SceneObject("Events");
        root.Add(
            new GlobalEventManager
            {
                eventData = [.. Settings],
                pumpkinPrefab = SmashTemplates.OfTheSeason,
                hats = [.. HatTemplates.Everyday],
                CNY_Hats = [.. HatTemplates.Festive],
                foxInScene = root.AddChild("Fox Den", FoxDen).AddChild(IntruderTemplates.Fox()),
                sphereTriggerCollider = DanceFloors.Circle,
                boxTriggerCollider = DanceFloors.Rows,
            }
        );
        return root.With(new PestController { pests = [.. IntruderTemplates.Pests] }).With(new DroneManager());
    }

    private static EventData Unrolled(string name, float seconds = 0f) =>
        new(name, EventData.Never, description: "", minTimeToWait: 0f, eventTime: seconds);
}
