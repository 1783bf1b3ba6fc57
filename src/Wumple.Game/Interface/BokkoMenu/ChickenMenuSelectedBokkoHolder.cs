namespace Wumple.Game.Interface;

/// <summary>The stage on which the bokko picked in the menu is shown, to be turned and tickled.</summary>
public sealed class ChickenMenuSelectedBokkoHolder : Component
{
    public SceneObject backGround = null!;

    /// <summary>The model of an ordinary bokko, and the renderer that takes its coat.</summary>
    public SceneObject bokko = null!;

    public Renderer bokkoRenderer = null!;

    /// <summary>The legendary bokkos' models, in the order of their definitions.</summary>
    public SceneObject[] legendaryBokkos = [];

    /// <summary>Every model's animator; they take the triggers "TapBody" and "TapFeet".</summary>
    public Animator[] animators = [];

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed;

    private SceneObject? currentLegendary;
    private bool rotateRight;

    public bool rotateBokko { get; private set; }

    /// <param name="materialIndex">A coat, or which of the legendary bokkos it is.</param>
    public void OnInitialize(int materialIndex, Chicken.ChickenRarity rarity)
    {
        OnClose();
        backGround.SetActive(true);
        if (rarity == Chicken.ChickenRarity.Legendary)
            currentLegendary = legendaryBokkos[materialIndex];
        else if (ChickenHandler.Current.GrabChickenMaterial(rarity, materialIndex) is { } coat)
            bokkoRenderer.Material = coat;
        (currentLegendary ?? bokko).SetActive(true);
    }

    public void OnClose()
    {
        bokko.SetActive(false);
        currentLegendary?.SetActive(false);
        currentLegendary = null;
        backGround.SetActive(false);
        StopRotateSelectedBokko();
    }

    public void StartRotateSelectedBokko(bool rotateRight) => (rotateBokko, this.rotateRight) = (true, rotateRight);

    public void StopRotateSelectedBokko() => rotateBokko = false;

    public void TapBody() => Trigger("TapBody");

    public void TapFeet() => Trigger("TapFeet");

    /// <summary>Bokkos put up with a pat on the head.</summary>
    public void TapHead() { }

    /// <summary>Its arrow stops it when let go or left; a drag that ends stops it too.</summary>
    protected override void OnFrame()
    {
        if (!rotateBokko)
            return;

        if (PlayerInputHandler.instance?.LeftClick.clickStatus == ClickStatus.DragEnd)
            StopRotateSelectedBokko();
        else
            (currentLegendary ?? bokko).Transform.Rotate(
                Vector3.Up,
                Time.Delta * (rotateRight ? -rotateSpeed : rotateSpeed)
            );
    }

    private void Trigger(string reaction)
    {
        foreach (var animator in animators.Where(animator => animator.SceneObject.IsActive))
            animator.SetTrigger(reaction);
    }
}
