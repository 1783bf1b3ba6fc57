using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>Draws each <see cref="ModelSprite"/> when it is first shown, and again only to show it larger.</summary>
internal sealed class Portraits(GL gl, SurfacePass surfaces, SceneBuffer sceneBuffer)
{
    /// <summary>A full list of bokkos keeps a picture of each, so the smallest is as small as a row shows it.</summary>
    private const int SmallestSide = 128;
    private const int Samples = 4;

    /// <summary>How much of the picture's side the model spans.</summary>
    private const float Fill = 0.94f;

    private readonly ConditionalWeakTable<ModelSprite, SKImage> _drawn = [];
    private readonly RenderTarget _multisampled = new(gl, InternalFormat.Rgba8, InternalFormat.DepthComponent24);
    private readonly RenderTarget _picture = new(gl, InternalFormat.Rgba8);

    /// <summary>Raised after a drawing, which leaves OpenGL in another state than it was found.</summary>
    public event Action? Drew;

    /// <summary>A square picture at least so many pixels wide.</summary>
    public SKImage Of(ModelSprite sprite, int pixels)
    {
        if (_drawn.TryGetValue(sprite, out var image) && image.Width >= pixels)
            return image;

        image?.Dispose();
        var side = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(pixels, SmallestSide));
        _drawn.AddOrUpdate(sprite, image = Draw(sprite, side));
        Drew?.Invoke();
        return image;
    }

    private static IEnumerable<MeshRenderer> ShownParts(SceneObject node) =>
        node.GetComponents<MeshRenderer>()
            .Where(part => part.Enabled)
            .Concat(
                node.Transform.Children.Select(child => child.SceneObject)
                    .Where(child => child.ActiveSelf)
                    .SelectMany(ShownParts)
            );

    /// <summary>The orthographic view that just holds every vertex.</summary>
    private static Matrix4x4 Frame(List<MeshRenderer> parts, Quaternion rotation)
    {
        var view = Matrix4x4.CreateFromQuaternion(rotation.Inverted);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var part in parts)
        {
            var toView = part.Transform.LocalToWorld * view;
            foreach (ref readonly var vertex in part.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toView);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        var box = Bounds.Between(min, max);
        var side = MathF.Max(box.Size.X, box.Size.Y) / Fill;
        return view
            * Matrix4x4.CreateTranslation(-box.Center)
            * Matrix4x4.CreateOrthographicLeftHanded(side, side, -box.Size.Z - 1f, box.Size.Z + 1f);
    }

    private SKImage Draw(ModelSprite sprite, int side)
    {
        var parts = ShownParts(sprite.Build()).ToList();
        var list = new DrawList();
        foreach (var part in parts)
            list.Add(part.Mesh, part.Transform.LocalToWorld, part.Material);

        var rotation = Quaternion.Euler(sprite.View);
        gl.ResetState();
        sceneBuffer.Use(SceneUniforms.Looking(Frame(parts, rotation), rotation) with { WritesCoverage = 1f });
        _multisampled.Use(new(side, side), Samples);
        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        surfaces.Draw(list, maps: default, writesCoverage: true);
        _multisampled.CopyTo(_picture, ClearBufferMask.ColorBufferBit);
        return _picture.Read(SKAlphaType.Premul);
    }
}
