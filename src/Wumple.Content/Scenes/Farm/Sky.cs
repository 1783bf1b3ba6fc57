namespace Wumple.Content.Scenes;

/// <summary>The sun and the rain over the farm, and the clock that moves them.</summary>
public static class Sky
{
    private const float CloudHeight = 15f;
    private const float CloudWidth = 64f;
    private const float FallSpeed = 18f;

    /// <summary>Drops a second at the lowest quality; each level above it adds half as many again.</summary>
    private const float LightestRain = 1600f;

    /// <param name="pivot">The middle of the view, which the rain keeps above.</param>
    public static WeatherHandler Build(GameController economy, SceneObject pivot)
    {
        var sky = new SceneObject("Sky");
        var sun = sky.AddChild("Sun", turn: Sun.UsualAngles).With(new Sun());
        var rains = Enumerable
            .Range(0, Quality.Names.Count)
            .Select(level =>
                pivot.AddChild("Rain", at: Vector3.Up * CloudHeight).Add(Rain(LightestRain * (1f + level / 2f)))
            );
        return sky.Add(Climate.Handler(economy, sun.Transform, [.. rains]));
    }

    private static ParticleSystem Rain(float rate) =>
        new()
        {
            Loops = true,
            Rate = rate,
            MaxParticles = (int)rate,
            ShapeSize = new(CloudWidth, 0f, CloudWidth),
            Direction = new Vector3(0.12f, -1f, 0f).Normalized,
            Speed = (FallSpeed, FallSpeed * 1.15f),
            Lifetime = CloudHeight / FallSpeed,
            Size = (0.045f, 0.075f),
            Streak = 0.04f,
            Colors = [Color.Hex(0xEAF6FF).WithAlpha(0.7f)],
        };
}
