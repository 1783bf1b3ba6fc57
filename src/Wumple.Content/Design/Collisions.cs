namespace Wumple.Content.Design;

public static class Collisions
{
    public static LayerMatrix Matrix { get; } = LayerMatrix.AllMeet;
}
