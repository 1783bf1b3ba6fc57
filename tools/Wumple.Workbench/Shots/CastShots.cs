/*
 * Photographs rows of bokko models in bare worlds, without a farm or a running game. One sheet
 * shows each coat and costume, and three more show the same set of animation clips at different
 * ages. Cast and Performers supply the models, Lineup poses them in front of the studio from
 * FarmBuildingShots, and Album.TakeAlone runs the world and saves the picture.
 */
using Wumple.Content.Animations;

namespace Wumple.Workbench;

/// <summary>Every coat and costume, and the bokko's clips side by side at three moments.</summary>
public sealed class CastShots : IShotSeries
{
    private const int InARow = 9;
    private const float Spacing = 1.3f;

    /// <summary>The flag that plays each clip, with the number that picks its variant.</summary>
    private static readonly (string Flag, string? Chooser, int Variants)[] Clips =
    [
        ("", AgentAnimation.IdleNum, BokkoAnimations.IdleVariants),
        (AgentAnimation.Talk, AgentAnimation.TalkNum, 3),
        (AgentAnimation.Dance, AgentAnimation.DanceNum, 2),
        (AgentAnimation.Stumble, AgentAnimation.StumbleNum, 2),
        (AgentAnimation.Interaction, AgentAnimation.InteractionNum, 2),
        (AgentAnimation.Moving, null, 1),
        (AgentAnimation.Peck, null, 1),
        (AgentAnimation.IsFlapping, null, 1),
        (AgentAnimation.Fly, null, 1),
        (AgentAnimation.Swim, null, 1),
        (AgentAnimation.Wash, null, 1),
        (AgentAnimation.Spawn, null, 1),
        (AgentAnimation.TapBod, null, 1),
        (AgentAnimation.Attack, null, 1),
        (AgentAnimation.OnDamage, null, 1),
        (AgentAnimation.OnDeath, null, 1),
    ];

    public void TakeInto(Album album)
    {
        album.TakeAlone("cast", () => Lineup(Cast()));
        // Gives cast-clips-1 at 0.25 seconds, cast-clips-2 at 0.5 and cast-clips-3 at 0.9. The
        // lambda makes new models for each sheet, so no clip carries on from the sheet before.
        foreach (var (index, seconds) in ((float[])[0.25f, 0.5f, 0.9f]).Index())
            album.TakeAlone($"cast-clips-{index + 1}", () => Lineup(Performers()), seconds);
    }

    private static IEnumerable<BokkoModel> Cast() =>
        [
            .. Coats.Normal.Concat(Coats.Rare).Concat(Coats.Golden).Select(coat => new BokkoModel(coat)),
            .. Costumes.Legendary.Append(Costumes.Guide).Select(costume => new BokkoModel(costume)),
        ];

    /// <summary>
    /// Yields one model per variant, with the variant counted from 0 and written to the chooser as
    /// a float. A clip without a chooser has a single variant and sets no number. Being an
    /// iterator, it builds its models anew each time it is enumerated.
    /// </summary>
    private static IEnumerable<BokkoModel> Performers()
    {
        foreach (var (flag, chooser, variants) in Clips)
        {
            for (var variant = 0; variant < variants; variant++)
            {
                var model = new BokkoModel(Coats.Normal[0]);
                model.Animator.SetBool(flag, true);
                model.Animator.SetFloat(AgentAnimation.MoveSpeed, 1f);
                if (chooser is not null)
                    model.Animator.SetFloat(chooser, variant);
                yield return model;
            }
        }
    }

    private static IEnumerable<SceneObject> Lineup(IEnumerable<BokkoModel> models) =>
        FarmBuildingShots
            .Studio(spacing: 2f)
            .Concat(
                models.Select(
                    (model, i) =>
                    {
                        // Nine to a row, centred on x = 0, with later rows nearer the camera.
                        // Model 10 is second in the second row: x = (1 - 4) * 1.3 = -3.9 and z =
                        // (2.4 - 1.7) * 1.3 = 0.91. The division i / InARow must stay in integers
                        // to give the row.
                        var place = new Vector3(i % InARow - (InARow - 1) / 2f, 0f, 2.4f - i / InARow * 1.7f) * Spacing;
                        model.Root.Transform.SetPose(place, Quaternion.Euler(0, 200, 0));
                        return model.Root;
                    }
                )
            );
}
