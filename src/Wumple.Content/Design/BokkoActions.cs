/*
 * Builds the table of actions from which a bokko picks what to do next. Each entry holds the name
 * of a state, its chance, the kind of building it needs and a type worked out from that need. The
 * entries are new on each call, so a chance that changes for one bokko leaves the others alone.
 */
namespace Wumple.Content.Design;

/// <summary>What a strolling bokko may take it into its head to do.</summary>
public static class BokkoActions
{
    /// <summary>Nightfall raises the chance of going to bed.</summary>
    private const float NotBeforeNight = -1f;

    /// <summary>A table for one bokko. A pastime whose building the farm lacks is simply passed over.</summary>
    public static Actions Table(bool sleepsInCoop)
    {
        // The chances add up to 220, so they are not shares of a hundred, and changing one does
        // not call for changing the rest.
        List<ChickenAction> actions =
        [
            At(Eat.instance, percent: 30),
            At(Drink.instance, percent: 26),
            At(Perch.instance, percent: 16),
            At(TakeBath.instance, percent: 14),
            At(PlayInPark.instance, percent: 16),
            At(PlayInPond.instance, percent: 14),
            At(PlayInPool.instance, percent: 14),
            At(JukeBox.instance, percent: 14),
            At(ArcadeCabinet.instance, percent: 12),
            Entry(Chess.instance, percent: 20, AIInteractionEnum.Chess),
            Entry(TalkToChicken.instance, percent: 30),
            Entry(FollowChicken.instance, percent: 10),
            Entry(BiteChicken.instance, percent: 4),
        ];
        if (sleepsInCoop)
            actions.Add(Entry(Sleep.instance, NotBeforeNight, AIInteractionEnum.Coop));

        return new Actions { myActions = [.. actions] };
    }

    /// <summary>
    /// Takes the need from the activity itself, so that the two cannot disagree. Chess passes its
    /// need by hand.
    /// </summary>
    private static ChickenAction At(BuildingActivity activity, float percent) =>
        Entry(activity, percent, activity.typeNeeded);

    /// <summary>
    /// An action that needs no building, such as talking to another bokko, counts as Interaction.
    /// </summary>
    private static Actiontype TypeOf(AIInteractionEnum needs) =>
        needs switch
        {
            AIInteractionEnum.Food or AIInteractionEnum.Drink or AIInteractionEnum.Coop => Actiontype.Survive,
            AIInteractionEnum.None => Actiontype.Interaction,
            _ => Actiontype.Fun,
        };

    private static ChickenAction Entry(IState state, float percent, AIInteractionEnum needs = AIInteractionEnum.None) =>
        new()
        {
            variables = new ActionVariables
            {
                type = TypeOf(needs),
                name = state.NameID,
                chanceToHappen = percent,
                objectReaquired = needs,
            },
        };
}
