namespace Wumple.Content.Screens;

/// <summary>Marks where the children of a compound piece belong: a button's face, a list's content.</summary>
internal sealed class ContentSlot(Component holder) : Component
{
    public Component Holder => holder;
}
