using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>
/// The light of all point lights, seen from above: its colour, and the height that it comes from. A surface takes one
/// look-up in it, however many lamps the farm has.
/// </summary>
internal sealed class LampMap(GL gl)
{
    private const int Side = 192;

    /// <summary>What a full byte stands for; Surface.frag.glsl undoes this.</summary>
    private static readonly Vector4 FullScale = new(1.5f, 1.5f, 1.5f, 8f);

    private readonly List<Lamp> _lamps = [];
    private readonly List<Lamp> _painted = [];
    private readonly Vector4[] _sums = new Vector4[Side * Side];
    private readonly byte[] _pixels = new byte[Side * Side * 4];
    private Rect _area;

    public uint Texture { get; } = gl.NewTexture();

    /// <summary>Brings the map up to date and tells the scene where it lies. False when no lamp lights the view.</summary>
    public bool Update(Camera camera, ref SceneUniforms scene)
    {
        Gather(camera);
        if (_lamps.Count == 0)
            return false;

        if (!CollectionsMarshal.AsSpan(_lamps).SequenceEqual(CollectionsMarshal.AsSpan(_painted)))
            Paint();
        scene.LampArea = new(_area.Min, 1f / _area.Width, 1f / _area.Height);
        return true;
    }

    private static float Weight(Vector4 light) => light.X + light.Y + light.Z;

    private void Gather(Camera camera)
    {
        _lamps.Clear();
        var frustum = camera.Frustum;
        var lights = Find.All<PointLight>();
        for (var i = 0; i < lights.Count; i++)
        {
            if (lights[i] is not { IsRunning: true, Intensity: > 0f, Range: > 0f } light)
                continue;
            var place = light.Transform.Position;
            if (float.IsFinite(place.LengthSquared()) && frustum.Touches(new(place, new(light.Range * 2f))))
                _lamps.Add(new(place, light.Range, light.Color.ToVector4() * light.Intensity));
        }
    }

    private void Paint()
    {
        _painted.Clear();
        _painted.AddRange(CollectionsMarshal.AsSpan(_lamps));

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (place, range, _) in _lamps)
            (min, max) = (
                Vector2.Min(min, place.XZ - new Vector2(range)),
                Vector2.Max(max, place.XZ + new Vector2(range))
            );

        // The border stays dark, because it stands for everything beyond the map.
        var border = (max - min) * 2f / Side;
        _area = Rect.Between(min - border, max + border);

        Array.Clear(_sums);
        foreach (var lamp in _lamps)
            Add(lamp);
        Upload();
    }

    private void Add(Lamp lamp)
    {
        var texel = _area.Size / Side;
        var first = (lamp.Place.XZ - new Vector2(lamp.Range) - _area.Min) / texel;
        var last = Vector2.Min(first + new Vector2(2f * lamp.Range) / texel, new(Side - 1));
        var light = lamp.Light with { W = lamp.Place.Y * Weight(lamp.Light) };
        for (var y = (int)first.Y; y <= last.Y; y++)
        {
            for (var x = (int)first.X; x <= last.X; x++)
            {
                var spot = _area.Min + new Vector2(x + 0.5f, y + 0.5f) * texel;
                var nearness = MathF.Max(
                    0f,
                    1f - Vector2.DistanceSquared(spot, lamp.Place.XZ) / (lamp.Range * lamp.Range)
                );
                _sums[y * Side + x] += light * (nearness * nearness * nearness);
            }
        }
    }

    /// <summary>Lamps that stand together stay warm, where their plain sum would burn the lawn white.</summary>
    private static Vector4 Softened(Vector4 sum)
    {
        const float brightest = 0.9f;
        var peak = MathF.Max(sum.X, MathF.Max(sum.Y, sum.Z));
        return peak > 0f ? sum * (brightest * MathF.Tanh(peak / brightest) / peak) : sum;
    }

    private void Upload()
    {
        for (var i = 0; i < _sums.Length; i++)
        {
            var light = Softened(_sums[i]) with { W = _sums[i].W / MathF.Max(Weight(_sums[i]), 1e-6f) };
            var bytes = Vector4.Clamp(light / FullScale, Vector4.Zero, Vector4.One) * byte.MaxValue;
            for (var channel = 0; channel < 4; channel++)
                _pixels[i * 4 + channel] = (byte)bytes[channel];
        }
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.FillTexture(InternalFormat.Rgba8, new(Side, Side), _pixels);
    }

    private readonly record struct Lamp(Vector3 Place, float Range, Vector4 Light);
}
