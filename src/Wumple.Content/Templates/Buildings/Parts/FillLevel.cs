namespace Wumple.Content.Templates;

/// <summary>Flattens the grain or water on its object as the building drains, and hides it once that is empty.</summary>
internal sealed class FillLevel(BuildingInScene building, SceneObject? drips = null) : Component
{
    /// <summary>The share of its height at which the last unit still shows above the bottom.</summary>
    private const float Dregs = 0.45f;

    private float _shown = 1f;

    protected override void OnFrame()
    {
        if (!building.initialized || building.thisBuilding.DrainingClass() is not { } give)
            return;

        var share = give.UsedAmount / (float)give.GiveAmount;
        if (share == _shown)
            return;

        _shown = share;
        Transform.LocalScale = new(1f, Scalar.Lerp(Dregs, 1f, share), 1f);
        RequireComponent<MeshRenderer>().Enabled = share > 0f;
        drips?.SetActive(share > 0f);
    }
}
