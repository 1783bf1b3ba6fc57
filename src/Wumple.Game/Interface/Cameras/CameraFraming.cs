namespace Wumple.Game.Interface;

/// <summary>What the camera looks at, from which side and how near.</summary>
public readonly record struct CameraFraming(Vector3 Pivot, Quaternion Rotation, float Zoom);
