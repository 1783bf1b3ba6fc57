namespace Wumple.Game.Core;

/// <summary>A row of the catalogue, and equally the saved record of something that stands or lives on a farm.</summary>
public class WumpleObject(float cost) : IObject
{
    public int maxLevel;
    public string? description;
    public Vector3 position;
    public Quaternion rotation;

    public WumpleObject()
        : this(-1f) { }

    /// <summary>The catalogue row; for a saved record, the row that it was bought from.</summary>
    public int objectID { get; set; } = -1;

    /// <summary>A saved record's slot, or -1.</summary>
    public int objectArrayIndex { get; set; } = -1;

    /// <summary>The row's name, or a longer one that contains it. A bokko's record gets one when it spawns.</summary>
    public string objectName { get; set; } = null!;

    /// <summary>The number of an <see cref="ObjectCategory"/>.</summary>
    public int objectCatagory { get; set; }

    public float baseCost { get; set; } = cost;

    public float currentCost { get; set; }

    /// <summary>A locked item is not for sale.</summary>
    public bool isLocked { get; set; } = true;

    public ObjectGivesRequireClass[]? objectGives { get; set; }

    /// <summary>A catalogue row's first requirement is its price in cash.</summary>
    public ObjectGivesRequireClass[]? objectRequires { get; set; }

    public virtual WumpleObject Clone()
    {
        var copy = new WumpleObject();
        AssignVariables(copy);
        return copy;
    }

    public void AssignVariables(WumpleObject target)
    {
        target.objectArrayIndex = objectArrayIndex;
        target.objectCatagory = objectCatagory;
        target.objectID = objectID;
        target.position = position;
        target.rotation = rotation;
        target.objectName = objectName;
        target.description = description;
        target.maxLevel = maxLevel;
        target.isLocked = isLocked;
        target.baseCost = baseCost;
        target.currentCost = currentCost;
        target.objectGives = CloneAll(objectGives);
        target.objectRequires = CloneAll(objectRequires);
    }

    private static ObjectGivesRequireClass[]? CloneAll(ObjectGivesRequireClass[]? entries) =>
        entries is null ? null : Array.ConvertAll(entries, entry => entry.Clone());
}
