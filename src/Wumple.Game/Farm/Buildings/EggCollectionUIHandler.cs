namespace Wumple.Game.Farm;

/// <summary>Lends floating egg buttons to the coops that are full.</summary>
public sealed class EggCollectionUIHandler : Component
{
    private const int PoolSize = 30;

    /// <summary>The screen canvas. The buttons' parent is centred on it.</summary>
    public RectTransform CanvasRect = null!;

    /// <summary>Only <see cref="CreateAlertPopups"/> needs it.</summary>
    public Template? EggAlertPopupTemplate;

    public CoopEggsButton[] EggAlertPopups = [];

    public static EggCollectionUIHandler? instance
    {
        get => Singleton<EggCollectionUIHandler>.Instance;
        private set => Singleton<EggCollectionUIHandler>.Instance = value;
    }

    /// <summary>The index of the button that now follows the coop, or -1 when all are lent.</summary>
    public int EnableEggButton(BuildingInScene coop)
    {
        var index = Array.FindIndex(EggAlertPopups, button => !button.Enabled);
        if (index >= 0)
            EggAlertPopups[index].StartFollow(coop);
        return index;
    }

    public void DisableEggButton(int index) => EggAlertPopups[index].StopFollow();

    /// <summary>A tool for authors: fills the pool from the template.</summary>
    public void CreateAlertPopups()
    {
        var template = EggAlertPopupTemplate ?? throw new InvalidOperationException($"{this} has no button template.");
        EggAlertPopups = new CoopEggsButton[PoolSize];
        for (var i = 0; i < PoolSize; i++)
        {
            EggAlertPopups[i] = template.Instantiate(Transform).RequireComponent<CoopEggsButton>();
            EggAlertPopups[i].CanvasRect = CanvasRect;
        }
    }

    protected override void OnCreate() => instance ??= this;

    /// <summary>After the camera has moved, so that the buttons do not trail their coops.</summary>
    protected override void OnLateFrame()
    {
        foreach (var button in EggAlertPopups)
        {
            if (button.Enabled)
                button.FollowObject();
        }
    }
}
