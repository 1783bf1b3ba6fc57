namespace Wumple.Engine.UI;

/// <summary>Takes the plane of a rectangle to pixels, with perspective where it stands in the world.</summary>
/// <param name="X">What one unit to the right adds to the homogeneous screen point (x, y, w).</param>
/// <param name="Y">What one unit up adds to it.</param>
/// <param name="Origin">The homogeneous screen point of the pivot.</param>
public readonly record struct ScreenMapping(Vector3 X, Vector3 Y, Vector3 Origin)
{
    public static ScreenMapping Of(in Matrix4x4 localToScreen) =>
        new(
            new(localToScreen.M11, localToScreen.M12, localToScreen.M14),
            new(localToScreen.M21, localToScreen.M22, localToScreen.M24),
            new(localToScreen.M41, localToScreen.M42, localToScreen.M44)
        );

    /// <summary>Not finite when the plane is seen edge on.</summary>
    public Vector2 ToLocal(Vector2 screen)
    {
        var point = screen.WithZ(1f);
        var local = new Vector2(
            Vector3.Dot(Vector3.Cross(Y, Origin), point),
            Vector3.Dot(Vector3.Cross(Origin, X), point)
        );
        return local / Vector3.Dot(Vector3.Cross(X, Y), point);
    }

    /// <summary>The upright box around a rectangle on the screen; none when it reaches behind the camera.</summary>
    public Rect? BoundsOf(Rect local)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var point = Homogeneous(local.Min + local.Size * new Vector2(corner & 1, corner >> 1));
            if (point.Z <= 0f)
                return null;
            min = Vector2.Min(min, point.XY / point.Z);
            max = Vector2.Max(max, point.XY / point.Z);
        }
        return Rect.Between(min, max);
    }

    private Vector3 Homogeneous(Vector2 local) => Origin + X * local.X + Y * local.Y;
}
