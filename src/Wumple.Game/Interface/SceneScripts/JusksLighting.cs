namespace Wumple.Game.Interface;

/// <summary>Sets the light of a scene that has no weather to do so.</summary>
public sealed class JusksLighting : Component
{
    public Color a = Color.White;
    public Color b = new(0.5f, 0.33f, 0.5f);

    /// <summary>The blend from <see cref="a"/> to <see cref="b"/>.</summary>
    public float t;

    protected override void OnStart() =>
        (ShaderGlobals.LightA, ShaderGlobals.LightB, ShaderGlobals.LightTime) = (a, b, t);
}
