using Wumple.Engine.Physics;
using Wumple.Engine.UI;

namespace Wumple.Engine.Scenes;

/// <summary>All that a world takes from outside.</summary>
public sealed record WorldSettings
{
    public required IClock Clock { get; init; }

    /// <summary>Where saves and preferences are kept.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The quality level until the player chooses one.</summary>
    public int FirstQualityLevel { get; init; } = Graphics.Quality.Highest;

    /// <summary>For each scene's name, the function that builds its trees.</summary>
    public IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; init; } =
        new Dictionary<string, Func<IEnumerable<SceneObject>>>();

    public LayerMatrix LayerMatrix { get; init; } = LayerMatrix.AllMeet;

    /// <summary>Finds a text that ships with the application by its name.</summary>
    public Func<string, string?> TextResources { get; init; } = _ => null;

    public ITextMeasurer TextMeasurer { get; init; } = new EvenTextMeasurer();

    /// <summary>Takes warnings, errors and faults.</summary>
    public TextWriter ErrorOutput { get; init; } = TextWriter.Null;

    /// <summary>Whether an exception in a callback ends the run, as in tests, or is logged so that play goes on.</summary>
    public bool FaultsAreFatal { get; init; }
}
