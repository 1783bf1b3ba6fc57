/*
 * Writes Unlocking's brief text for the tile above it, anew only when the tile's row changes or
 * the hint is re-enabled.
 */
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
        // Without a farm the row stays unrecorded, so the next frame tries again.
        if (_tile == null || _tile.objectID == _shownRow || GameController.instance is not { } farm)
            return;

        _shownRow = _tile.objectID;
        hint.Text = Unlocking.Of(_shownRow, farm).Brief;
    }
}
