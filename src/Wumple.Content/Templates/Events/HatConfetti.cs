/*
 * Listens for found hats from creation until destruction, and celebrates only when the hat is its
 * own.
 */
namespace Wumple.Content.Templates;

/// <summary>Pops, and leaves a puff of confetti where its hat was found.</summary>
internal sealed class HatConfetti : Component
{
    /// <summary>
    /// Outlasts the longest-lived speck of Glitter, 1.3 seconds.
    /// </summary>
    private const float Seconds = 1.5f;

    protected override void OnCreate() => ChickenFind.instance.HatFound += Celebrate;

    protected override void OnDestroy() => ChickenFind.instance.HatFound -= Celebrate;

    private void Celebrate(ChickenAI wearer)
    {
        // The event reaches each listening hat, so those not on this wearer drop out.
        if (!Transform.IsWithin(wearer.Transform))
            return;

        // The puff is spawned as a separate object, not as the hat's child.
        var confetti = SmashTemplates.Glitter(Palette.Gold, Palette.Rose, Palette.Info, Palette.Mint);
        var puff = new SceneObject("Confetti").With(confetti);
        puff.Transform.Position = Transform.Position;
        puff.Transform.LocalScale = new(1.5f);
        puff.Spawn().Destroy(Seconds);
        Game.Interface.Sounds.Play(SFXType.SpeachBubble);
    }
}
