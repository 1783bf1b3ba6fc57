namespace Wumple.Content.Screens;

/// <summary>Shows what the event that has just begun wants clicked.</summary>
internal sealed class EventBanner(Image picture, TextLabel hint) : Component
{
    protected override void OnEnable() => (picture.Sprite, hint.Text) = Goal();

    private static (Sprite, string) Goal()
    {
        if (ChickenFind.instance.isActive)
            return (Icons.Hat, "Click every bokko in a hat!");
        return SmashTemplates.IsNewYear
            ? (Icons.Envelope, "Click the red envelopes!")
            : (Icons.Pumpkin, "Click the pumpkins!");
    }
}
