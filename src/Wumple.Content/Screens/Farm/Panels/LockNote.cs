/*
 * Each late frame while the panel shows, it switches the lock row on for a locked shop item and
 * off for anything else.
 */
namespace Wumple.Content.Screens;

/// <summary>Says under a locked item's description what will open it.</summary>
internal sealed class LockNote(InfoPanel panel, Component row, TextLabel note) : Component
{
    private const int NoItem = -1;

    private int _shownItem = NoItem;

    private bool DescribesLockedItem =>
        panel is { RequiredWindowOpened: ShopManager, prevIndex: >= 0 }
        && WumpleItemDatabase.Instance.GetObject(panel.prevIndex) is { isLocked: true };

    protected override void OnLateFrame()
    {
        if (!panel.IsShowing)
            return;

        var item = DescribesLockedItem ? panel.prevIndex : NoItem;
        row.SceneObject.SetActive(item != NoItem);
        // The text is looked up when the item changes, not each frame; an unlocked item resets the
        // memory, so the next locked one is written anew.
        if (item != NoItem && item != _shownItem)
            note.Text = Unlocking.Of(item, GameController.Current).InFull;
        _shownItem = item;
    }
}
