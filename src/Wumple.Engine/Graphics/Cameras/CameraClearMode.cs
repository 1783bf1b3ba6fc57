namespace Wumple.Engine.Graphics;

/// <summary>What a camera shows where there is nothing to draw.</summary>
public enum CameraClearMode
{
    /// <summary>The background colour in the light of the hour. Distant things fade towards it.</summary>
    Sky,

    /// <summary>The background colour as it is.</summary>
    SolidColor,

    /// <summary>The picture of the cameras before it.</summary>
    DepthOnly,
}
