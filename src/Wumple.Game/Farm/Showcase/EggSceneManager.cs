namespace Wumple.Game.Farm;

/// <summary>Runs the showcase: at a press of Enter a row of eggs hatches one by one, and then all the bokkos dance.</summary>
public sealed class EggSceneManager : Component
{
    /// <summary>In hatching order.</summary>
    public List<EggScript> eggs = [];

    /// <summary>In seconds.</summary>
    public float timeBetweenEggHatches = 1f;

    /// <summary>A model with an <see cref="EggSceneBokko"/> and its animator.</summary>
    public Template bokkoModel = null!;

    /// <summary>The coats, which the bokkos get in turn.</summary>
    public List<Material> matsToApply = [];

    private bool started;
    private float lastHatch;
    private int currentIdex;
    private int matIndex;

    public static EggSceneManager? instance
    {
        get => Singleton<EggSceneManager>.Instance;
        private set => Singleton<EggSceneManager>.Instance = value;
    }

    public static EggSceneManager Current => Singleton<EggSceneManager>.Required;

    /// <summary>The last egg has hatched. Each showcase starts without it.</summary>
    public bool dance { get; set; }

    /// <summary>Does nothing: the scene lists its eggs, since their order matters.</summary>
    public void RegisterEgg(EggScript egg) { }

    public void SpawnNextBokko(Vector3 position)
    {
        var bokko = bokkoModel.Instantiate(position, Quaternion.Identity);
        if (matsToApply.Count == 0)
            return;

        bokko.GetComponentInChildren<Renderer>()?.Material = matsToApply[matIndex];
        matIndex = (matIndex + 1) % matsToApply.Count;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        started |= Controls.WasPressed(Key.Enter);
        if (!started || currentIdex >= eggs.Count || TimeOfDay.TotalTimeInSeconds - lastHatch <= timeBetweenEggHatches)
            return;

        var egg = eggs[currentIdex++];
        egg.isLast = currentIdex == eggs.Count;
        egg.BeginHatch();
        lastHatch = TimeOfDay.TotalTimeInSeconds;
    }
}
