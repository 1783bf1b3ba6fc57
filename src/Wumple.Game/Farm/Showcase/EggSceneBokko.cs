namespace Wumple.Game.Farm;

/// <summary>A bokko of the showcase: it pops out of its egg, turns to the camera and waits for the dance.</summary>
public sealed class EggSceneBokko : Component
{
    /// <summary>The flag, and the tag of the state that it leads to.</summary>
    private const string Spawn = "Spawn";

    private const float SpawnNearlyOver = 0.85f;

    /// <summary>The share of the remaining turn that it makes in a second.</summary>
    private const float TurnSpeed = 5f;

    private Animator myanim = null!;

    public bool dancing { get; private set; }

    public void EnableDance()
    {
        myanim.SetBool("Dance", true);
        dancing = true;
    }

    protected override void OnCreate()
    {
        myanim = RequireComponent<Animator>();
        myanim.SetBool(Spawn, true);
    }

    protected override void OnFrame()
    {
        if (myanim.GetCurrentState(0) is { Tag: Spawn, NormalizedTime: > SpawnNearlyOver })
            myanim.SetBool(Spawn, false);

        if (!dancing && EggSceneManager.instance is { dance: true })
            EnableDance();

        if (Camera.Main is { } camera)
        {
            var facing = Quaternion.LookRotation((camera.Transform.Position - Transform.Position).Flat);
            Transform.Rotation = Quaternion.SlerpClamped(Transform.Rotation, facing, Time.Delta * TurnSpeed);
        }
    }
}
