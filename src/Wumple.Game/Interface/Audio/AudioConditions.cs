namespace Wumple.Game.Interface;

/// <summary>What a sound is for. Requests are matched against it; whether it loops plays no part in that.</summary>
public record struct AudioConditions(
    AudioType typeOfClip,
    PlayAt playAt = PlayAt.AnyTime,
    AmbientType ambientType = AmbientType.None,
    SFXType sfxType = SFXType.None,
    bool loop = false
)
{
    public readonly bool isSFX => typeOfClip == AudioType.SFX;
    public readonly bool isAmbient => typeOfClip == AudioType.Ambient;

    public void SetLoop(bool loop) => this.loop = loop;

    /// <summary>Whether the other is of this type and agrees in everything that this does not leave open.</summary>
    public readonly bool Covers(AudioConditions other) =>
        typeOfClip == other.typeOfClip
        && (playAt == PlayAt.AnyTime || playAt == other.playAt)
        && (ambientType == AmbientType.None || ambientType == other.ambientType)
        && (sfxType == SFXType.None || sfxType == other.sfxType);

    /// <summary>Whether a sound that stops others ends this one. Two pieces of music clash whatever their occasions.</summary>
    public readonly bool GivesWayTo(AudioConditions other) =>
        Covers(other) || (typeOfClip == AudioType.Music && other.typeOfClip == AudioType.Music);

    public readonly bool Equals(AudioConditions other) =>
        (typeOfClip, playAt, ambientType, sfxType)
        == (other.typeOfClip, other.playAt, other.ambientType, other.sfxType);

    public override readonly int GetHashCode() => HashCode.Combine(typeOfClip, playAt, ambientType, sfxType);
}
