namespace Wumple.Game.Core;

/// <summary>One step of the tutorial, or one extra tip.</summary>
public sealed class TutorialDataHolder
{
    public int id = -1;

    /// <summary>Steps that share a title make one section of the tip book.</summary>
    public string title = "";

    public string description = "";
    public string tipBooxText = "";

    /// <summary>2 for every device, 1 for mobile ones.</summary>
    public int forMobile = -1;

    /// <summary>The statistic that an extra tip is about; -1 for a main step.</summary>
    public int forStatIndex = -1;

    /// <summary>The catalogue row to place; -3 to buy an egg, -1 for neither.</summary>
    public int buildingToBePlaced = -1;

    public int requiredTuteStepCompleted = -1;
    public bool beenDisplayed;

    public TutorialDataHolder() { }

    public TutorialDataHolder(TutorialDataHolder other)
    {
        id = other.id;
        title = other.title;
        description = other.description;
        tipBooxText = other.tipBooxText;
        forMobile = other.forMobile;
        forStatIndex = other.forStatIndex;
        buildingToBePlaced = other.buildingToBePlaced;
        requiredTuteStepCompleted = other.requiredTuteStepCompleted;
        beenDisplayed = other.beenDisplayed;
    }
}
