namespace Wumple.Game.Interface;

// While a bokko is re-homed the panel is closed, the coops are tinted and every click on the farm comes here.
public sealed partial class BokkoInfoPanel
{
    /// <summary>A button that answers no, shown while re-homing. It lies outside the panel, which is closed then.</summary>
    public SceneObject cancelRehomeButton = null!;

    /// <summary>Asks for the new home; best kept inside the cancel button's object.</summary>
    public TextLabel rehomingChickenNameText = null!;

    private List<BuildingInScene> potentialCoops = [];
    private WumpleBokko? _rehomed;

    public bool rehomingBokko => _rehomed is not null;

    /// <summary>The answer to the question that stands while re-homing. Only a click on a coop says yes.</summary>
    public void OnRehomeBokko(bool confirm)
    {
        if (!confirm)
            OnFinishRehome();
    }

    public void CancelRehome() => OnFinishRehome();

    /// <summary>Ends re-homing without showing the bokko again, for something else is taking the screen.</summary>
    public void AbandonRehome()
    {
        if (rehomingBokko)
            EndRehome();
    }

    /// <returns>Whether the click is used up, as every one is while re-homing.</returns>
    public bool OnObjectClicked(SceneObject objectHit)
    {
        if (_rehomed is not { objectArrayIndex: var index })
            return false;

        if (
            objectHit.GetCachedComponent<BuildingInScene>()?.myBuilding is { } coop
            && BuildingManager.Current.IsCoopWithSpace(coop)
        )
        {
            chickenMenu.UpdateBokkoCoopID(index, coop.objectArrayIndex);
            AIManager.Current.RehomeBokko(index, coop);
            OnFinishRehome();
        }
        else
        {
            // Only a coop with room can take the bokko.
            Sounds.Refuse();
        }

        return true;
    }

    /// <summary>Ends re-homing, and shows the bokko again.</summary>
    public void OnFinishRehome()
    {
        if (_rehomed is not { objectArrayIndex: var index })
            return;

        EndRehome();
        OpenBokko(index);
    }

    private void StartRehome()
    {
        if (isLegendary || GetItem(currentBokkoIndex) is not WumpleBokko bokko)
            return;

        this.Hide();
        _rehomed = bokko;
        uiHandler.LockUI(true);
        WumpleGameController.Current.onClick += OnObjectClicked;
        SetRehoming(bokko);
        uiHandler.SetUIAction(OnRehomeBokko, true, true);
    }

    private void SetRehoming(WumpleBokko bokko)
    {
        var materials = ConstructionHandler.Current;
        potentialCoops = GameController.Current.GrabAllBuildingsOfType(Building.GiveType.Space);
        foreach (var coop in potentialCoops)
        {
            if (coop.thisBuilding.CompletelyFilled(Building.GiveType.Space))
                coop.currentRenderer.Material = materials.BuildingErrorMaterial;
            else if (coop.thisBuilding.ID != bokko.AssignedCoopID)
                coop.currentRenderer.Material = materials.BuildingGoodMaterial;
        }

        rehomingChickenNameText.Text = $"Choose a new home for {ShortName.Of(bokko.objectName)}";
        cancelRehomeButton.SetActive(true);
    }

    private void EndRehome()
    {
        WumpleGameController.Current.onClick -= OnObjectClicked;
        uiHandler.LockUI(false);
        uiHandler.SetUIAction(null, true, true);
        _rehomed = null;
        ResetCoops();
        cancelRehomeButton.SetActive(false);
    }

    private void ResetCoops()
    {
        foreach (var coop in potentialCoops.Where(coop => coop != null))
            coop.currentRenderer.Material = ConstructionHandler.Current.BuildingNormalMaterial;
        potentialCoops = [];
    }
}
