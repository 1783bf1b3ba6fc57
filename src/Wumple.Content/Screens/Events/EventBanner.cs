namespace Wumple.Content.Screens;

/// <summary>Shows what the event that has just begun wants clicked, on a tab of its colour.</summary>
internal sealed class EventBanner(Image picture, Image goal) : Component
{
    protected override void OnEnable() => (picture.Sprite, goal.Caption.Text, goal.Color) = Goal();

    private static (Sprite, string, Color) Goal()
    {
        if (ChickenFind.instance.isActive)
            return (Icons.Hat, "Click every bokko in a hat!", Palette.Lavender);
        return SmashTemplates.IsNewYear
            ? (Icons.Envelope, "Click the red envelopes!", Palette.Stop)
            : (Icons.Pumpkin, "Click the pumpkins!", Palette.Notice);
    }
}
