namespace Wumple.Engine.UI;

/// <summary>Takes part in the layout at the end of each frame. All widths are settled before any height.</summary>
public interface ILayout
{
    /// <summary>Sizes its own rectangle to its content. Children come before parents.</summary>
    void Fit(Axis axis) { }

    /// <summary>Places its content. Parents come before children.</summary>
    void Arrange(Axis axis) { }
}
