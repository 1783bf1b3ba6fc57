namespace Wumple.Content.Screens;

/// <summary>How each thing that an item gives or needs is pictured and named.</summary>
internal static class ResourceRows
{
    public const float Height = 42f;

    private static readonly Dictionary<ObjectGiveRequire, (Sprite Icon, string Name)> Looks = new()
    {
        [ObjectGiveRequire.Space] = (Icons.House, "Space"),
        [ObjectGiveRequire.Food] = (Icons.Food, "Food"),
        [ObjectGiveRequire.Water] = (Icons.Water, "Water"),
        [ObjectGiveRequire.Happiness] = (Icons.Heart, "Happiness"),
        [ObjectGiveRequire.Incubation] = (Icons.Incubation, "Hatch speed"),
        [ObjectGiveRequire.EggStorage] = (Icons.EggStorage, "Egg storage"),
        [ObjectGiveRequire.EggQuality] = (Icons.EggQuality, "Egg worth"),
        [ObjectGiveRequire.Drones] = (Icons.Drone, "Drones"),
        [ObjectGiveRequire.Bokko] = (Icons.Bokko, "Bokko"),
    };

    public static IEnumerable<ObjectGiveRequire> Kinds => Looks.Keys;

    /// <summary>Adds a row for each kind to a column.</summary>
    public static InfoPanel.GiveRequireIdentifier[] AddTo(Box column, params IEnumerable<ObjectGiveRequire> kinds) =>
        [.. kinds.Select(kind => Add(column, kind))];

    /// <summary>A picture and a name at the left, and a figure at the right.</summary>
    public static Image Row(Sprite icon, string name, out TextLabel figure) =>
        Ui.Well()
            .Named(name + " Row")
            .Height(Height)
            .AsRow(8f, new(8f, 0f, 14f, 0f))
            .Holding(Ui.Icon(icon, 34f), Ui.Body(name).OneLine().Flex(), figure = Ui.Figure("0", Look.Body));

    private static InfoPanel.GiveRequireIdentifier Add(Box column, ObjectGiveRequire kind)
    {
        var row = Row(Looks[kind].Icon, Looks[kind].Name, out var figure);
        column.Holding(row);
        return new(kind, row.SceneObject, figure);
    }
}
