namespace Wumple.Game.Progression;

/// <summary>Turns in the mission of the row that it sits in.</summary>
public sealed class CompleteMissionButton : UIButton
{
    public override void PointerClick(PointerEvent eventData) => GetComponentInParent<MissionUI>()?.CompleteMission();
}
