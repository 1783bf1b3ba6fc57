namespace Wumple.Game.Navigation;

/// <summary>A bare follower for trying paths out: it glides from look point to look point, without physics.</summary>
public sealed class Unit : Component
{
    /// <summary>Where the follower asks to go when it starts, if anywhere.</summary>
    public Transform? target;

    public float speed = 20f;

    public void OnPathFound(Vector3[] path, bool success, PathRequest originalReq)
    {
        if (!success)
            return;

        StopAllRoutines();
        StartRoutine(FollowPath(path));
    }

    protected override void OnStart()
    {
        if (target != null)
            PathRequestManager.RequestPath(new PathRequest(Transform.Position, target.Position, OnPathFound));
    }

    private IEnumerator<Wait> FollowPath(Vector3[] path)
    {
        foreach (var waypoint in path)
        {
            while (!Transform.Position.Approximately(waypoint))
            {
                Transform.Position = Vector3.MoveTowards(Transform.Position, waypoint, speed * Time.Delta);
                yield return Wait.NextFrame;
            }
        }
    }
}
