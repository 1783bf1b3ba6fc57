namespace Wumple.Engine.Graphics;

/// <summary>A portrait of a model: its meshes, framed to fill a square, on a clear background.</summary>
/// <param name="build">Builds the model. The tree never enters the world.</param>
public sealed class ModelSprite(Func<SceneObject> build) : Sprite
{
    /// <summary>The camera's Euler angles. Models face +z, so the default sees the front from above and aside.</summary>
    public Vector3 View { get; init; } = new(24f, 205f, 0f);

    public SceneObject Build() => build();
}
