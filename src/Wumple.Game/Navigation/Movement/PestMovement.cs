namespace Wumple.Game.Navigation;

/// <summary>The body of a bat or a ghost, which keeps asking for a fresh path by itself.</summary>
public sealed class PestMovement : AIMovementBase
{
    public PestMovement(IAI thisAI)
        : base(thisAI)
    {
        Group = myTransform.SceneObject.GetComponentInChildren<GroupManager>();
        usingAStar = true;
    }

    public override void OnFrame()
    {
        GetNewPath();
        base.OnFrame();
    }
}
