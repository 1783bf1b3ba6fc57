namespace Wumple.Engine.Graphics;

/// <summary>Values that every material reads.</summary>
public static class ShaderGlobals
{
    /// <summary>The colour of the light that a change of hour starts from.</summary>
    public static Color LightA
    {
        get => Current.LightA;
        set => Current.LightA = value;
    }

    /// <summary>The colour of the light that a change of hour goes to.</summary>
    public static Color LightB
    {
        get => Current.LightB;
        set => Current.LightB = value;
    }

    /// <summary>How far the light has gone from <see cref="LightA"/> to <see cref="LightB"/>, from 0 to 1.</summary>
    public static float LightTime
    {
        get => Current.LightTime;
        set => Current.LightTime = value;
    }

    /// <summary>How white ground looks in the open now. Under white light, colours show as they were authored.</summary>
    public static Color Light => Color.Lerp(LightA, LightB, LightTime);

    private static Values Current => PerLaunch.Of<Values>();

    private sealed class Values
    {
        public Color LightA = Color.White;
        public Color LightB = Color.White;
        public float LightTime;
    }
}
