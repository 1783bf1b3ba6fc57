namespace Wumple.Content.Scenes;

/// <summary>The light, camera and land of a scene that is only to be looked at. Places count from its centre.</summary>
internal static class Diorama
{
    /// <summary>Not the world's origin, which means "nowhere" to a bokko.</summary>
    public static readonly Vector3 Centre = new(0, 0, 10);

    private const float SignWidth = 350f;

    public static SceneObject Daylight()
    {
        var sun = new SceneObject("Sun").With(new Sun()).With(new JusksLighting { a = Color.Hex(0xFFF9EC) });
        sun.Transform.LocalEulerAngles = new(44f, 38f, 0f);
        return sun;
    }

    /// <summary>A pivot with a camera that looks at it. Being the youngest, that camera stands in for the farm's.</summary>
    public static SceneObject Viewpoint(Vector3 focus, Vector3 angles, float distance)
    {
        var pivot = new SceneObject("Viewpoint");
        pivot.Transform.LocalPosition = Centre + focus;
        pivot.AddChild("Boom", turn: angles).AddChild("Camera", at: Vector3.Back * distance).With(new Camera());
        return pivot;
    }

    public static SceneObject Land(float halfWidth, string sign)
    {
        var land = new Countryside(halfWidth, Centre, seed: 3);
        var board = Ui.WorldCanvas(
                "Sign",
                SignWidth,
                SignWidth * Fences.NameSize.Y / Fences.NameSize.X,
                Fences.NameSize.X
            )
            .Holding(Ui.Text(sign, 62f, bold: true).OneLine().Centered().Fill());
        land.NameAnchor!.SceneObject.AddChild(board.SceneObject);

        var ground = land.Root.AddChild("Ground", at: Vector3.Down / 2f);
        ground.Layer = Layers.GroundOnly;
        ground.Add(new BoxCollider { Size = new(halfWidth * 4f, 1f, halfWidth * 4f) });
        return land.Root;
    }

    /// <summary>An empty object at the centre, to put things into.</summary>
    public static SceneObject Group(string name)
    {
        var group = new SceneObject(name);
        group.Transform.LocalPosition = Centre;
        return group;
    }

    /// <param name="heading">In degrees; at 180 it faces the gate.</param>
    public static void Put(this SceneObject group, SceneObject thing, Vector3 at, float heading = 180f)
    {
        group.AddChild(thing);
        (thing.Transform.LocalPosition, thing.Transform.LocalEulerAngles) = (at, new(0, heading, 0));
    }
}
