namespace Wumple.Game.Navigation;

/// <summary>Gathers the bokkos at a juke box into one group, each on a random spot of the dance floor.</summary>
public sealed class JukeBoxHelper : InteractionHelperBase
{
    /// <summary>The dance floor, along the world's axes and measured from this object.</summary>
    public Bounds JukeBoxBounds;

    public AIGroup? jukeBoxGroup;

    public override bool RegisterAIToHelper(ChickenAI ai)
    {
        if (!base.RegisterAIToHelper(ai))
            return false;

        if (jukeBoxGroup is not null)
        {
            ai.MyGroup.AbandonGroup();
            GroupManagement.AIEnterGroup(ai.MyGroup, jukeBoxGroup);
        }
        return true;
    }

    public override AIInteractionPoint? GetPoint(ChickenAI? ai)
    {
        if (base.GetPoint(ai) is not { } point)
            return null;

        point.Transform.Position = SetPos();
        point.OnUpdatePosition();
        return point;
    }

    /// <summary>A random spot on the dance floor.</summary>
    public Vector3 SetPos()
    {
        var (min, max) = (JukeBoxBounds.Min, JukeBoxBounds.Max);
        return Transform.Position + new Vector3(Chance.Range(min.X, max.X), 0f, Chance.Range(min.Z, max.Z));
    }

    protected override void OnStart() => jukeBoxGroup = GroupManagement.CreateEmptyGroup();

    protected override void OnDestroy()
    {
        if (jukeBoxGroup is not null)
            GroupManagement.RemoveGroup(jukeBoxGroup);
        base.OnDestroy();
    }
}
