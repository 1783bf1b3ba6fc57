namespace Wumple.Game.Farm;

// An incubator's egg: showing it, cracking it, and carrying it through a save.
public sealed partial class BuildingInScene
{
    private const int TapsToCrack = 3;
    private const string EggActiveFlag = "Active";
    private const string EggTappedTrigger = "Tapped";

    /// <summary>Where an egg hovers while the player decides whether to buy it.</summary>
    private static readonly Vector3 EggOnApproval = new(0f, 0.52f, 0f);

    /// <summary>Incubators need all the fields below; other buildings need none.</summary>
    public bool isIncubator;

    /// <summary>The whole egg, with its collider. It starts at <see cref="eggHidingPos"/>.</summary>
    public SceneObject? eggNormalObj;

    /// <summary>The whole egg's local position while it incubates.</summary>
    public Vector3 eggShowingPos;

    /// <summary>The whole egg's local position while there is none, out of sight and reach.</summary>
    public Vector3 eggHidingPos;

    /// <summary>Takes the flag "Active" and the trigger "Tapped".</summary>
    public Animator? eggNormalAnimator;

    /// <summary>On the broken shell, whose object is switched on when the egg cracks.</summary>
    public Animator? eggFracAnimator;

    /// <summary>Shown while the egg is ready to hatch.</summary>
    public SceneObject? eggReadyCanvas;

    /// <summary>Where the new bokko appears.</summary>
    public Transform? chickenSpawnPoint;

    /// <summary>The renderers of the whole egg and of the shell, which take the material of its rarity.</summary>
    public Renderer[] EggRenderers = [];

    public Material NormalEggMaterial = Material.Plain;
    public Material RareEggMaterial = Material.Plain;
    public Material GoldenEggMaterial = Material.Plain;

    /// <summary>The taps still needed to crack the egg.</summary>
    public int hatchTaps { get; private set; } = TapsToCrack;

    private Egg? IncubatingEgg =>
        thisBuilding.IncEggID == -1 ? null : ChickenHandler.Current.IncubatingEggs[thisBuilding.IncEggID];

    public void ShowEgg(Chicken.ChickenRarity rarity)
    {
        var material = rarity switch
        {
            Chicken.ChickenRarity.Golden => GoldenEggMaterial,
            Chicken.ChickenRarity.Rare => RareEggMaterial,
            _ => NormalEggMaterial,
        };
        foreach (var renderer in EggRenderers)
            renderer.Material = material;

        eggNormalAnimator?.SetBool(EggActiveFlag, true);
        PlaceEgg(eggShowingPos, showShell: false);
    }

    /// <summary>Shows an egg that the player is about to buy, unless the incubator is busy.</summary>
    public bool ShowEggNew(Chicken.ChickenRarity rarity)
    {
        if (myBuilding is WumpleIncubator { incubatingEgg: not null })
        {
            WumpleAlertManager.Current.OnClickAlert("Already Incubating");
            return false;
        }
        if (eggNormalObj == null)
            return false;

        ShowEgg(rarity);
        eggNormalObj.Transform.LocalPosition = EggOnApproval;
        WumpleConstructionHandler.Current.ShowEggBuying(eggNormalObj);
        return true;
    }

    public void HideEggs()
    {
        if (!isIncubator)
            return;

        eggNormalAnimator?.SetBool(EggActiveFlag, false);
        eggNormalObj?.GetComponentInChildren<Renderer>()?.Enabled = true;
        PlaceEgg(eggHidingPos, showShell: false);
    }

    public void FractureEgg() => PlaceEgg(eggHidingPos, showShell: true);

    /// <summary>Offers the building a click. An incubator with a ready egg takes it as a tap on the egg.</summary>
    public bool OnSelected()
    {
        // A hatch would take the place of a pending purchase's question.
        var isBuying = ConstructionHandler.instance is { IsConstructing: true, FromShop: true };
        if (!isIncubator || !initialized || isBuying || IncubatingEgg is not { Hatched: true })
            return false;

        OnTapEgg();
        return true;
    }

    /// <summary>The first tap only brings the camera close; the others crack the egg.</summary>
    public void OnTapEgg()
    {
        if (!ChickenHandler.Current.CanHatch() || WumpleGameController.Current.OnHatchingEgg())
            return;

        TappedEgg();
        Sounds.Play(SFXType.OnCrackEgg);
    }

    public void TappedEgg()
    {
        if (WumpleTutorialManager.instance is { tutorialComplete: false } tutorial)
            tutorial.OnTapEgg();
        else if (OptionsWindow.SkipHatching)
            hatchTaps = 0;

        if (hatchTaps > 0)
        {
            hatchTaps--;
            eggNormalAnimator?.SetTrigger(EggTappedTrigger);
        }
        if (hatchTaps == 0)
            Hatch();
    }

    private void Hatch()
    {
        hatchTaps = TapsToCrack;
        if (!ChickenHandler.Current.HatchEgg(thisBuilding.IncEggID))
            return;

        WumpleGameController.Current.OnEggHatched();
        thisBuilding.IncEggID = -1;
        eggReadyCanvas?.SetActive(false);
        FractureEgg();
    }

    private void PlaceEgg(Vector3 localPosition, bool showShell)
    {
        eggNormalObj?.Transform.LocalPosition = localPosition;
        eggFracAnimator?.SceneObject.SetActive(showShell);
    }

    private void MarkReadyEgg()
    {
        if (eggReadyCanvas is { ActiveSelf: false } && IncubatingEgg is { Hatched: true })
            eggReadyCanvas.SetActive(true);
    }

    private void SaveIncubator(WumpleIncubator saved)
    {
        saved.buildingLevel = thisBuilding.Multiplier.MultiAmount;
        saved.incubatingEggID = thisBuilding.IncEggID;
        saved.incubatingEgg = IncubatingEgg;
        saved.incubatingEgg?.SaveHatchTime();
    }

    private void RestoreEgg()
    {
        if (myBuilding is not WumpleIncubator { incubatingEggID: not -1, incubatingEgg: { IsActive: true } egg } saved)
        {
            thisBuilding.IncEggID = -1;
            return;
        }

        egg.IncubatorID = saved.objectArrayIndex;
        egg.LoadHatchTime();

        // The building may write its save object before the first countdown, which must not lose the saved time.
        egg.HatchCountdown = egg.SavedHatchTime;
        ShowEgg(egg.EggRarity);

        var flock = ChickenHandler.Current;
        flock.IncubatingEggs[saved.incubatingEggID] = egg;
        flock.NewIncubatedEgg(egg.EggRarity);
        flock.currentIncubatingFoodNeed += egg.FoodNeeded;
        flock.currentIncubatingWaterNeeded += egg.WaterNeeded;
    }
}
