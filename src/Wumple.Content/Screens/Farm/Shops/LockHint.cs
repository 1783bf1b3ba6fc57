namespace Wumple.Content.Screens;

/// <summary>Says on a locked tile what will open it.</summary>
internal sealed class LockHint(TextLabel hint) : Component
{
    private BuyItemButton _tile = null!;
    private int _shownRow = -1;

    protected override void OnStart() => _tile = GetComponentInParent<BuyItemButton>()!;

    protected override void OnEnable() => _shownRow = -1;

    protected override void OnLateFrame()
    {
        if (_tile == null || _tile.objectID == _shownRow || GameController.instance is not { } farm)
            return;

        _shownRow = _tile.objectID;
        hint.Text = LevelThatOpens(_shownRow, farm) switch
        {
            // The player counts levels from 1.
            > 0 and var level => $"Farm Level {level + 1}",
            _ when CatalogueRows.UnlockedByTutorial.Contains(_shownRow) => "Not yet",
            _ => "Mission prize",
        };
    }

    /// <summary>An egg opens at the level of its row's number.</summary>
    private static int LevelThatOpens(int row, GameController farm) =>
        WumpleItemDatabase.Instance.GetObject(row) is WumpleBuilding building
            ? farm.BaseBuildings[building.buildingID].RequiredFarmLevel
            : row;
}
