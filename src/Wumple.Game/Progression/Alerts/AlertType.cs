namespace Wumple.Game.Progression;

/// <summary>What kind of news an alert brings, which picks the colour of its icon and panel.</summary>
public enum AlertType
{
    Important,
    Alert,
    Info,
    Fact,
}
