/*
 * Makes a new scene object named "Building References" on each call.
 */
namespace Wumple.Content.Design;

public static class BuildingDefinitions
{
    public static SceneObject References() => new("Building References");
}
