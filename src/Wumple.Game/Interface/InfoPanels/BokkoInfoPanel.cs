namespace Wumple.Game.Interface;

/// <summary>The details of the bokko picked in the bokko menu, from which it can be re-homed or removed.</summary>
public sealed partial class BokkoInfoPanel : InfoPanel
{
    /// <summary>The panel index of the button that starts re-homing.</summary>
    public const int RehomeButton = -2;

    private const int NoBokko = -1;

    public TextLabel bokkoName = null!;
    public TextLabel bokkoRarity = null!;
    public TextLabel bokkoDescription = null!;

    /// <summary>Names the bokko's coop. Its object is hidden for a legendary, who has none.</summary>
    public TextLabel bokkoLives = null!;

    /// <summary>The headings over the requirements and the gives.</summary>
    public TextLabel reqsNameField = null!;

    public TextLabel givesNameField = null!;

    /// <summary>The row for a legendary's effect, and its label.</summary>
    public SceneObject legendGiveOBj = null!;

    public TextLabel legendaryGiveText = null!;

    public SceneObject deleteButton = null!;
    public SceneObject rehomeButton = null!;

    /// <summary>The yes/no question before a removal: a child window, and its label.</summary>
    public UIWindow removeConfirmWindow = null!;

    public TextLabel deleteBokkoText = null!;

    private ChickenMenuUI chickenMenu = null!;

    public int currentBokkoIndex { get; private set; } = NoBokko;

    /// <summary>The index is one of the legendary bokkos'.</summary>
    public bool isLegendary { get; private set; }

    public void SetChickenMenu(ChickenMenuUI bokkoMenu) => chickenMenu = bokkoMenu;

    public void OpenBokko(int index) => Open(index, legendary: false);

    public void OpenLegendary(int index) => Open(index, legendary: true);

    /// <param name="index">A bokko's slot, or <see cref="RehomeButton"/>.</param>
    public override void Open(int index)
    {
        if (index == RehomeButton)
        {
            StartRehome();
            return;
        }

        removeConfirmWindow.Hide();
        base.Open(index);
        if (!this.IsShowing || GetItem(index) is not WumpleBokko bokko)
        {
            currentBokkoIndex = NoBokko;
            return;
        }

        currentBokkoIndex = index;
        var game = WumpleGameController.Current;
        game.OnBokkoSelectedInMenu(index, isLegendary);
        Introduce(bokko);
        game.OnActivateBokkoCam(bokko);
    }

    public override WumpleObject? GetItem(int index) =>
        index < 0 ? null
        : isLegendary ? AIManager.Current.GetLegendaryBokko(index)
        : AIManager.Current.GetBokko(index);

    /// <summary>Clicks on the farm neither switch nor close this panel.</summary>
    public override void UserClick(SceneObject? objHit) { }

    public override void OnDeleteItem(int delteIndex)
    {
        if (GetItem(currentBokkoIndex) is not { } bokko)
            return;

        removeConfirmWindow.Open();
        deleteBokkoText.Text = $"Remove {ShortName.Of(bokko.objectName)}?";
        uiHandler.SetUIAction(OnRemoveConfirm, true, true);
    }

    public void OnRemoveConfirm(bool confirmed)
    {
        var index = currentBokkoIndex;
        if (!confirmed || !removeConfirmWindow.IsShowing)
        {
            removeConfirmWindow.Hide();
            return;
        }

        this.Hide();
        AIManager.Current.RemoveBokko(index);
    }

    /// <summary>Lets go of a bokko that has left the farm while it was on show or being re-homed.</summary>
    public void OnBokkoLeft(WumpleBokko bokko)
    {
        if (bokko == _rehomed)
            EndRehome();
        else if (bokko.objectArrayIndex == currentBokkoIndex && bokko is LegendaryBokko == isLegendary)
            this.HidePastLock();
    }

    public override void OnWindowClosing()
    {
        base.OnWindowClosing();
        currentBokkoIndex = NoBokko;
        WumpleGameController.instance?.DeactivateBokkoCam();
        WumpleGameController.instance?.OnBokkoUnSelectedInMenu();
    }

    public override void OnWindowClosed()
    {
        GameController.instance?.EnableOldUI();
        base.OnWindowClosed();
    }

    protected override void OnStart() => chickenMenu = Find.Required<ChickenMenuUI>();

    private void Open(int index, bool legendary)
    {
        // The two lists number their bokkos alike, and the other list's number must not count as a second click.
        if (legendary != isLegendary)
            prevIndex = NoBokko;
        isLegendary = legendary;
        Open(index);
    }

    private void Introduce(WumpleBokko bokko)
    {
        var name = ShortName.Of(bokko.objectName);
        bokkoName.Text = bokko.objectName ?? "";
        bokkoDescription.Text = bokko.description ?? "";
        bokkoRarity.Text = $"{bokko.rarity} bokko";
        reqsNameField.Text = $"{name} is using";
        givesNameField.Text = $"{name} is providing";

        var legend = bokko as LegendaryBokko;
        legendGiveOBj.SetActive(legend is not null);
        bokkoLives.SceneObject.SetActive(legend is null);
        deleteButton.SetActive(legend is null);
        rehomeButton.SetActive(legend is null);
        if (legend is not null)
            legendaryGiveText.Text = chickenMenu.GetLegendaryGiveString(legend.prefabIndex);
        else
            bokkoLives.Text = HomeOf(bokko) is { } coop ? $"{name} lives In {ShortName.Of(coop.objectName)}" : "";

        var eggRow = Array.Find(giveTextFields, row => row.giveType == ObjectGiveRequire.Egg);
        eggRow.textField?.Text = $"1 egg every {AmountText.Of(ChickenHandler.Current.CurrentEggLaySpeed)} seconds";
    }

    private static WumpleBuilding? HomeOf(WumpleBokko bokko) =>
        BuildingManager.Current.buildings.ElementAtOrDefault(bokko.AssignedCoopID);
}
