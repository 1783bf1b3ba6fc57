namespace Wumple.Game.Farm;

/// <summary>An egg of the showcase. It rocks five times and breaks; its animator is on the same object.</summary>
public sealed class EggScript : Component
{
    private const int RocksToHatch = 5;

    /// <summary>A rock counts once this much of it has played.</summary>
    private const float NearlyOver = 0.9f;

    /// <summary>The trigger, and the tag of the state that it leads to.</summary>
    private const string Tapped = "Tapped";

    /// <summary>The broken shell, a child that starts switched off.</summary>
    public Transform fracture = null!;

    /// <summary>Its hatching starts the dance.</summary>
    public bool isLast;

    private Animator myAnim = null!;
    private bool hatching;
    private bool _wasNearlyOver;
    private int tapCount;

    public void BeginHatch()
    {
        hatching = true;
        myAnim.SetTrigger(Tapped);
    }

    protected override void OnCreate() => myAnim = RequireComponent<Animator>();

    protected override void OnStart() => myAnim.SetBool("Active", true);

    protected override void OnFrame()
    {
        // The end of a rock spans several frames, and counts in the first of them.
        var isNearlyOver = hatching && myAnim.GetCurrentState(0) is { Tag: Tapped, NormalizedTime: > NearlyOver };
        var counts = isNearlyOver && !_wasNearlyOver;
        _wasNearlyOver = isNearlyOver;
        if (!counts)
            return;

        if (++tapCount < RocksToHatch)
            myAnim.SetTrigger(Tapped);
        else
            Hatch();
    }

    private void Hatch()
    {
        fracture.SetParent(null);
        fracture.SceneObject.SetActive(true);
        EggSceneManager.Current.SpawnNextBokko(Transform.Position);
        EggSceneManager.Current.dance |= isLast;
        SceneObject.SetActive(false);
    }
}
