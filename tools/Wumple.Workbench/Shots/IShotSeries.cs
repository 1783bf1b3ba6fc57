namespace Wumple.Workbench;

/// <summary>Pictures of one corner of the game. The <c>shots</c> command finds every series by itself.</summary>
public interface IShotSeries
{
    void TakeInto(Album album);
}
