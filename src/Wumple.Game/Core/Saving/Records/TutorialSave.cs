namespace Wumple.Game.Core;

/// <summary>Whether a farm has done one step of the tutorial.</summary>
public struct TutorialSave(int stepID, int forMobile, bool isCompleted)
{
    public int stepID = stepID;
    public int forMobile = forMobile;
    public bool isCompleted = isCompleted;
}
