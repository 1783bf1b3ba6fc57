/*
 * Supplies the lines of character shown for bokkos, grouped by pastime. BuildingDesign.Define
 * calls it with a building's activity and stores the result in that building's chickenBios, so the
 * lines travel with the building and not with the bokko. Two buildings with the same activity,
 * such as the Wooden Perch and the Climbing Frame, therefore offer the same lines. A building
 * without an activity of its own, or one that only feeds, waters or houses bokkos, gets an empty
 * array.
 */
namespace Wumple.Content.Design;

/// <summary>What is said of a bokko, by the thing that it likes best. Each line follows the bokko's name.</summary>
public static class Biographies
{
    /// <summary>
    /// Each line must read on from a name, so it starts with a lower-case verb and ends as a full
    /// sentence: "Biscuit" and the first perch line give "Biscuit likes to sit up high and look
    /// down on everyone, kindly." Food, Drink, Coop and None fall to the last arm and get an empty
    /// array, never null, so whoever picks a line must check the length first. A new activity
    /// without an arm here ends up there too, with no error. The filled arms build a new array on
    /// each call, so a caller that changes its array does not affect another's.
    /// </summary>
    public static string[] For(AIInteractionEnum favourite) =>
        favourite switch
        {
            AIInteractionEnum.Perch =>
            [
                "likes to sit up high and look down on everyone, kindly.",
                "once stayed on a perch through a whole rainstorm, out of principle.",
                "is sure that the air is fresher one foot off the ground.",
                "has fallen off every perch on the farm and would do it again.",
            ],
            AIInteractionEnum.Bath =>
            [
                "takes three baths a day and still finds mud somewhere.",
                "sings in the bath. Nobody has the heart to say anything.",
                "believes that clean feathers make better eggs.",
                "has never once left the bath when asked to.",
            ],
            AIInteractionEnum.Pond =>
            [
                "suspects that one grandmother was a duck.",
                "paddles about the pond, thinking deep thoughts in shallow water.",
                "has given every lily pad a name.",
                "is practising a quack, in secret.",
            ],
            AIInteractionEnum.Pool =>
            [
                "rates every dive by the size of the splash.",
                "dreams of a triple somersault and has mastered the belly flop.",
                "is first up the ladder and last out of the water.",
                "calls it flying, right up until the splash.",
            ],
            AIInteractionEnum.JukeBox =>
            [
                "has two left feet and dances with both of them.",
                "knows the words to every song. All of them are \"bok\".",
                "cannot hear a beat without shaking a tail feather.",
                "would like to play that one again, please.",
            ],
            AIInteractionEnum.ArcadeCabinet =>
            [
                "holds the high score and mentions it often.",
                "just needs one more go.",
                "plays with the beak and blames the buttons.",
                "has never got the chicken across the road.",
            ],
            AIInteractionEnum.Chess =>
            [
                "thinks five moves ahead, then eats a pawn.",
                "always opens with the Hen's Gambit.",
                "is a grandmaster, according to a reliable bokko.",
                "has never lost at chess, only stopped early.",
            ],
            AIInteractionEnum.Park =>
            [
                "wants to go higher. No, higher than that.",
                "goes down the slide head first, for the speed.",
                "is convinced that swinging counts as flying.",
                "is not too old for the playground and never will be.",
            ],
            AIInteractionEnum.Fountain =>
            [
                "could watch the fountain all day, and has.",
                "keeps trying to find out where the water goes.",
                "stands near the fountain in case somebody paints it.",
                "likes a fine mist on the feathers.",
            ],
            AIInteractionEnum.Waterfall =>
            [
                "finds the sound of falling water very soothing.",
                "is sure that there is treasure behind the waterfall.",
                "is waiting for the waterfall to run out.",
                "writes poems about rainbows, mostly in mud.",
            ],
            AIInteractionEnum.BerryBush =>
            [
                "has no idea who ate all the berries, and a purple beak.",
                "can smell a ripe berry from across the farm.",
                "counts the berries every morning and gets fewer every time.",
                "thinks that jam is a waste of good berries.",
            ],
            AIInteractionEnum.Sandpit =>
            [
                "is digging to the other side of the world, a little each day.",
                "builds sandcastles and then sits on them.",
                "buried something important in the sand and forgot where.",
                "has sand in places that a bokko did not know it had.",
            ],
            AIInteractionEnum.PumpkinPatch =>
            [
                "once tried to hatch a pumpkin.",
                "thinks that orange is the only proper colour.",
                "is not scared of anything, except pumpkins with faces.",
                "tells ghost stories and frightens nobody else.",
            ],
            _ => [],
        };
}
