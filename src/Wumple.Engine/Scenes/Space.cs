namespace Wumple.Engine.Scenes;

/// <summary>Whose axes a vector is given in.</summary>
public enum Space
{
    World = 0,
    Self = 1,
}
