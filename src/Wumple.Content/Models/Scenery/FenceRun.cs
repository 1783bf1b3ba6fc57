namespace Wumple.Content.Models;

/// <summary>A straight stretch of fence, cut into equal panels of about their modelled length.</summary>
public readonly record struct FenceRun(Vector3 From, Vector3 To)
{
    public int Panels => Math.Max(1, Scalar.RoundToInt(Vector3.Distance(From, To) / Fences.PanelLength));

    public Vector3 Turn => new(0, MathF.Atan2(-Step.Z, Step.X) * Scalar.RadiansToDegrees, 0);

    public Vector3 PanelScale => new(Step.Length() / Fences.PanelLength, 1, 1);

    private Vector3 Step => (To - From) / Panels;

    public Vector3 PostAt(int panel) => From + Step * panel;
}
