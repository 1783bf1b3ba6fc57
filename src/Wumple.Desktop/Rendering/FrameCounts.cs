namespace Wumple.Desktop.Rendering;

/// <summary>What one picture took, in the main pass and in the shadow pass.</summary>
public readonly record struct FrameCounts(int DrawCalls, int Triangles, int ShadowDrawCalls, int ShadowTriangles);
