using System.Runtime.InteropServices;
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>
/// Follows the running world's meshes from frame to frame, to know their bounds and which of them move, and picks out
/// those that a pass needs.
/// </summary>
public sealed class SceneSurvey
{
    /// <summary>What has not moved for this long counts as still, in seconds.</summary>
    private const float SettlingTime = 10f;

    /// <summary>Moving things smaller than this across, in units, are left out of rough shadows.</summary>
    private const float SmallestRoughCaster = 0.3f;

    private readonly List<Entry> _entries = [];

    /// <summary>Changes whenever the shadows of still things may have.</summary>
    public int StillShadowStamp { get; private set; }

    /// <summary>Call once for each picture, before gathering.</summary>
    public void Update()
    {
        var renderers = Find.All<MeshRenderer>();
        if (_entries.Count > renderers.Count || (_entries is [.., var last] && !last.Is(renderers[_entries.Count - 1])))
            ForgetDeparted(renderers);
        while (_entries.Count < renderers.Count)
            _entries.Add(new Entry { Renderer = renderers[_entries.Count], MovesUntil = float.NegativeInfinity });

        var now = Time.Now;
        foreach (ref var entry in CollectionsMarshal.AsSpan(_entries))
        {
            if (entry.Refresh(now))
                StillShadowStamp++;
        }
    }

    /// <summary>Adds what a camera sees.</summary>
    public void GatherVisible(Camera camera, DrawList list)
    {
        var frustum = camera.Frustum;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_entries))
        {
            if (entry.IsWithin(frustum, camera.CullingMask))
                list.Add(entry.Mesh!, entry.Renderer.Transform.LocalToWorld, entry.Renderer.Material);
        }
    }

    /// <summary>Adds the still things that cast shadows.</summary>
    public void GatherStillCasters(in Frustum frustum, LayerMask layers, DrawList list)
    {
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_entries))
        {
            if (entry.IsStillCaster && entry.IsWithin(frustum, layers))
                list.Add(entry.Mesh!, entry.Renderer.Transform.LocalToWorld, Material.Plain);
        }
    }

    /// <summary>Adds the moving things that cast shadows, as they are or as rough outlines.</summary>
    public void GatherMovingCasters(in Frustum frustum, LayerMask layers, bool rough, DrawList list)
    {
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(_entries))
        {
            if (!entry.IsCaster || entry.IsStillCaster || !entry.IsWithin(frustum, layers))
                continue;
            if (rough && entry.Bounds.Size.Length() < SmallestRoughCaster)
                continue;
            var mesh = rough ? RoughMesh.Of(entry.Mesh!) : entry.Mesh!;
            list.Add(mesh, entry.Renderer.Transform.LocalToWorld, Material.Plain);
        }
    }

    /// <summary>The world's list keeps its order, so one walk along both finds the entries that are still in it.</summary>
    private void ForgetDeparted(IReadOnlyList<MeshRenderer> renderers)
    {
        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            if (kept < renderers.Count && _entries[i].Is(renderers[kept]))
                _entries[kept++] = _entries[i];
            else if (_entries[i].IsStillCaster)
                StillShadowStamp++;
        }
        _entries.RemoveRange(kept, _entries.Count - kept);
    }

    private struct Entry
    {
        public MeshRenderer Renderer;
        public Mesh? Mesh;
        public Bounds Bounds;
        public float MovesUntil;
        public bool IsCaster;
        public bool IsStillCaster;
        private bool _isShown;
        private int _layer;
        private int _version;

        public readonly bool Is(MeshRenderer renderer) => ReferenceEquals(Renderer, renderer);

        public readonly bool IsWithin(in Frustum frustum, LayerMask layers) =>
            _isShown && layers.Contains(_layer) && frustum.Touches(Bounds);

        /// <summary>True when the shadows of still things have changed.</summary>
        public bool Refresh(float now)
        {
            _isShown = Renderer.IsRunning;
            if (_isShown && (_version != Renderer.Transform.Version || Mesh != Renderer.Mesh))
            {
                if (Mesh is not null)
                    MovesUntil = now + SettlingTime;
                (Mesh, Bounds, _version) = (Renderer.Mesh, Renderer.Bounds, Renderer.Transform.Version);
            }

            var (wasStillCaster, oldLayer) = (IsStillCaster, _layer);
            _layer = Renderer.SceneObject.Layer;
            IsCaster = _isShown && Renderer.CastsShadow && Renderer.Material is { Color.A: >= 1f } or { Wash: > 0f };
            IsStillCaster = IsCaster && now >= MovesUntil;
            return IsStillCaster != wasStillCaster || (IsStillCaster && _layer != oldLayer);
        }
    }
}
