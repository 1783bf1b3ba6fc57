namespace Wumple.Content.Templates;

// Where bokkos stand, sit and go in. All positions are the building's own, whatever a point hangs under.
public sealed partial class BuildingBuilder
{
    /// <summary>The room that must be clear around a point.</summary>
    private const float PointRadius = 0.25f;

    /// <summary>Adds a helper. A placement tests the points of the first.</summary>
    public BuildingBuilder Helper(InteractionHelperBase helper)
    {
        Root.Add(helper);
        return this;
    }

    /// <summary>Names matter: "Parent" marks a carrier, and "Perch" a place on a coop's roof.</summary>
    public AIInteractionPoint Point(string name, Vector3 at, AIInteractionPoint? under = null)
    {
        var parent = under?.SceneObject ?? Root;
        var point = parent.AddChild(name, parent.Transform.InverseTransformPoint(at));

        // The probe only borrows its size.
        var room = point.Add(
            new SphereCollider
            {
                Radius = PointRadius,
                IsTrigger = true,
                Enabled = false,
            }
        );
        return point.Add(new AIInteractionPoint { triggerCollider = room });
    }

    /// <summary>Places for one bokko each, handed out in this order by the plain helper unless another is given.</summary>
    public BuildingBuilder Places(IEnumerable<Vector3> places, InteractionHelperBase? helper = null)
    {
        foreach (var place in places)
            Point("Place", place);
        return Helper(helper ?? new InteractionHelperBase());
    }

    /// <summary>Places on the ground in a circle, the first of them in front.</summary>
    public BuildingBuilder PlacesAround(int count, float radius, InteractionHelperBase? helper = null) =>
        Places(Enumerable.Range(0, count).Select(i => Surfaces.Around(i, count) * radius), helper);

    /// <summary>Seats above the ground, each with the spot from which a bokko flaps up to it.</summary>
    public BuildingBuilder Perches(
        IEnumerable<(Vector3 Seat, Vector3 From)> perches,
        PerchInteractionHelper? helper = null
    )
    {
        helper ??= new PerchInteractionHelper();
        helper.parents = [.. perches.Select(perch => Point("Parent", perch.From, Point("Perch", perch.Seat)))];
        return Helper(helper);
    }

    /// <summary>Lets bokkos use its perches, although it is not for perching in the first place.</summary>
    public BuildingBuilder Perchable()
    {
        Building.perchable = true;
        return this;
    }
}
