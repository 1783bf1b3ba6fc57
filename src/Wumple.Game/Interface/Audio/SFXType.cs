/*
 * Names the effect in a sound request, which the audio manager matches against its groups in
 * order.
 */
namespace Wumple.Game.Interface;

/// <summary>What a sound effect answers.</summary>
public enum SFXType
{
    None = 0,
    OnMissionComplete = 1,
    OnBuildingPlaced = 2,
    SpeachBubble = 3,
    BuildingCannotPlace = 4,
    WaterfallStream = 5,
    OnCrackEgg = 6,
    UIClick = 7,
}
