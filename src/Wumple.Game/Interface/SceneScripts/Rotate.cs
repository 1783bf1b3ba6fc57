namespace Wumple.Game.Interface;

/// <summary>Spins its object about its own forward axis.</summary>
public sealed class Rotate : Component
{
    /// <summary>In degrees a second.</summary>
    public float speed = 3f;

    protected override void OnFrame() => Transform.Rotate(Vector3.Forward, speed * Time.Delta);
}
