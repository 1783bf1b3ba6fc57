/*
 * Names the preference under which each option is kept; CheckPrefs, the restoring and the storing
 * share these constants, so a changed string would leave a player's stored value unread.
 */
namespace Wumple.Game.Interface;

/// <summary>The preference keys of the options.</summary>
public static class OptionKeys
{
    public const string EffectsVolume = "UIVol";
    public const string AmbienceVolume = "SEVol";
    public const string MusicVolume = "MusicVol";
    public const string Shadows = "ShadowsOn";
    public const string Bloom = "Bloom";
    public const string AmbientOcclusion = "AO";
    public const string TiltShift = "TiltShift";
    public const string SkipHatching = "HatchSkip";
    public const string SkipDeletion = "DeleteSkip";
    public const string CoopNightLights = "CoopNightLight";
}
