namespace Wumple.Engine.Graphics;

/// <summary>
/// The light that casts shadows. It shines along its transform's z axis, in the colour of
/// <see cref="ShaderGlobals.Light"/>. Of several, the youngest running one counts.
/// </summary>
public sealed class Sun : Component
{
    /// <summary>The Euler angles of the sunlight in a world that has no sun.</summary>
    public static Vector3 UsualAngles => new(48f, 50f, 0f);

    /// <summary>The way that the sunlight travels.</summary>
    public static Vector3 Direction
    {
        get
        {
            var suns = Find.All<Sun>();
            for (var i = suns.Count - 1; i >= 0; i--)
            {
                if (suns[i].IsRunning)
                    return suns[i].Transform.Forward;
            }
            return Quaternion.Euler(UsualAngles) * Vector3.Forward;
        }
    }
}
