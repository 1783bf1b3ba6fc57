namespace Wumple.Game.Simulation;

/// <summary>The bubbles that a bokko can show, in the order of the emote handler's materials.</summary>
public enum EmoteType
{
    Angry,
    Annoyed,
    Wumple,
    Content,
    Egg,
    Ellipses,
    Exclaim,
    Food,
    Happy,
    Love,
    Question,
    Sad,
    Scared,
    Sleeping,
    Swears,
    Water,
    MusicNote,
}
