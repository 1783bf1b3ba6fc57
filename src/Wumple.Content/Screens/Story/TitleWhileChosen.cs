namespace Wumple.Content.Screens;

/// <summary>Heads the tip book's page with the title of the entry being read, and takes it down with the entry.</summary>
internal sealed class TitleWhileChosen(TextLabel title, TextLabel heading, Func<bool> isChosen) : Component
{
    protected override void OnLateFrame()
    {
        if (isChosen())
            heading.Text = title.Text;
    }

    protected override void OnDestroy()
    {
        if (heading.Text == title.Text)
            heading.Text = "";
    }
}
