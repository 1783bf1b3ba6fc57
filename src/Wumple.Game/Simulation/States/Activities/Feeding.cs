/*
 * Shares one feeding routine between Eat and Drink, which supply the building kind and the emote.
 * On arrival it checks the supply at each tick, settles once, then pecks until the wait ends.
 */
namespace Wumple.Game.Simulation;

/// <summary>Pecking at a building that drains, or storming off when it is empty.</summary>
public abstract class Feeding(string nameID, AIInteractionEnum kind, EmoteType emote) : BuildingActivity(nameID, kind)
{
    public override void TickState(ChickenAI ai)
    {
        if (ai.AtWantedLocation())
        {
            // With no target the result is null, which is not false, so it counts as drained.
            if (ai.toGoTo?.thisBuilding.CompletelyDrained() != false)
            {
                ai.PlayEmote(EmoteType.Angry, 0f);
                WanderOff(ai);
                return;
            }

            if (SettleIn(ai))
            {
                ai.TargetObject();
                ai.PlayEmote(emote, 0f);
            }
            ai.Peck();
        }

        if (ai.WaitedLongEnough())
            WanderOff(ai);
    }

    public override void EndState(ChickenAI ai)
    {
        base.EndState(ai);
        ai.StopPeck();
    }
}
