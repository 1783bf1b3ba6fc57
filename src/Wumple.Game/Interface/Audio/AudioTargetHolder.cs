using System.Runtime.InteropServices;

namespace Wumple.Game.Interface;

/// <summary>
/// An emitter: every so often it finds the nearest objects with a tag and plays its sound from each in turn, so that
/// a whole flock needs only a few sources.
/// </summary>
public sealed class AudioTargetHolder
{
    /// <summary>How often in ten a target sounds twice running, in place of the next.</summary>
    private const int RepeatsInTen = 3;

    /// <summary>The tag of the objects, which must bear their collider themselves.</summary>
    public string tagToLookFor = "";

    public AudioConditions audioConditions;

    /// <summary>The kind of pooled source; none takes the default.</summary>
    public Template? sourceToUse;

    /// <summary>Avoids the last two clips.</summary>
    public bool checkPrevClips;

    /// <summary>The most sounds for each collection.</summary>
    public int maxActiveTargets = 10;

    /// <summary>How far the collection reaches, and beyond which a loop is stopped.</summary>
    public float maxDistanceBeforeAudioStops = 10f;

    /// <summary>Seconds that each sound fades in and out.</summary>
    public float fadeTime = 1f;

    /// <summary>Seconds between collections.</summary>
    public float targetUpdateRate = 5f;

    /// <summary>The range of the pause between two sounds, in seconds.</summary>
    public float minStaggerTime;

    public float maxStaggerTime;

    /// <summary>Seconds between checks of the loops' distances.</summary>
    public float activeTargetUpdateTime = 0.25f;

    private readonly List<TargetVariables> targets = [];
    private readonly List<TargetVariables> activeTargets = [];

    /// <summary>Every target that was given a loop, also those that a later collection passed over.</summary>
    private readonly List<Collider> _looping = [];

    private AudioCollider? audioCollctionCollider;
    private float currentTime;
    private float audioPlayTime;
    private float currentStaggerTime;
    private float activeTargetUpdateTimer;
    private int currentIndex;

    public void SetCollectionCollider(AudioCollider col)
    {
        OnStop();
        audioCollctionCollider = col;
    }

    public void OnNewTarget(Collider other)
    {
        if (other.SceneObject.Tag == tagToLookFor)
            targets.Add(new(other.Transform, TargetVariables.NotMeasured, other));
    }

    /// <returns>Whether a collection was opened or closed.</returns>
    public bool UpdateTargetHolder()
    {
        if (audioCollctionCollider.OrNull() is not { } sphere)
            return false;

        StopDistantLoops();
        CheckNextSound();

        if (sphere.activeHolder == this)
        {
            if (!sphere.HasCollected)
                return false;

            sphere.DisableCollider();
            UpdateTransforms();
            return true;
        }

        currentTime += Time.Delta;
        if (currentTime < targetUpdateRate || sphere.activeHolder is not null)
            return false;

        currentTime = 0f;
        targets.Clear();
        sphere.Initialize(this, maxDistanceBeforeAudioStops);
        return true;
    }

    /// <summary>The emitter is idle until it is handed a collider again.</summary>
    public void OnStop()
    {
        if (audioCollctionCollider.OrNull() is { } sphere && sphere.activeHolder == this)
            sphere.DisableCollider();

        audioCollctionCollider = null;
        targets.Clear();
        _looping.Clear();
        ResetTargets();
    }

    public void ResetTargets()
    {
        activeTargets.Clear();
        currentIndex = 0;
    }

    /// <summary>A large object counts as nearer by its size.</summary>
    private float DistanceTo(Collider target) =>
        Vector3.Distance(audioCollctionCollider!.Transform.Position, target.Transform.Position)
        - target.Bounds.Extents.Length();

    /// <summary>What was destroyed since it was collected is dropped.</summary>
    private void UpdateTargetDistances(List<TargetVariables> found)
    {
        found.RemoveAll(static target => target.targetCollider == null);
        foreach (ref var target in CollectionsMarshal.AsSpan(found))
            target.SetDistance(DistanceTo(target.targetCollider));
    }

    /// <summary>Chooses the nearest of what was collected.</summary>
    private void UpdateTransforms()
    {
        UpdateTargetDistances(targets);
        targets.Sort(static (a, b) => a.targetDistance.CompareTo(b.targetDistance));
        ResetTargets();

        var sameTarget = false;
        for (var i = 0; i < Math.Min(maxActiveTargets, targets.Count); i++)
        {
            activeTargets.Add(sameTarget ? activeTargets[i - 1] : targets[i]);
            sameTarget = !sameTarget && Chance.Range(0, 10) < RepeatsInTen;
        }
    }

    private void CheckNextSound()
    {
        if (currentIndex >= activeTargets.Count)
            return;

        audioPlayTime += Time.Delta;
        if (audioPlayTime <= currentStaggerTime)
            return;

        var (target, _, collider) = activeTargets[currentIndex++];
        if (target == null || !target.SceneObject.IsActive)
            return;

        var (type, time, ambience, effect, loop) = audioConditions;
        WumpleAudioManager.Current.OnPlayClip(
            type,
            time,
            ambience,
            effect,
            false,
            target,
            sourceToUse,
            fadeTime,
            checkPrevClips
        );
        if (loop && !_looping.Contains(collider))
            _looping.Add(collider);
        (audioPlayTime, currentStaggerTime) = (0f, Chance.Range(minStaggerTime, maxStaggerTime));
    }

    private void StopDistantLoops()
    {
        activeTargetUpdateTimer += Time.Delta;
        if (activeTargetUpdateTimer < activeTargetUpdateTime)
            return;

        activeTargetUpdateTimer = 0f;
        for (var i = _looping.Count - 1; i >= 0; i--)
        {
            var target = _looping[i];
            if (target != null && DistanceTo(target) <= maxDistanceBeforeAudioStops)
                continue;

            var type = audioConditions.typeOfClip;
            WumpleAudioManager.Current.OnStopClip(
                type,
                PlayAt.AnyTime,
                AmbientType.None,
                SFXType.None,
                _looping[i].Transform
            );
            _looping.RemoveAt(i);
        }
    }

    /// <summary>An object that a collection found.</summary>
    public record struct TargetVariables(Transform targetTransform, float targetDistance, Collider targetCollider)
    {
        public const float NotMeasured = -1f;

        public void SetDistance(float dst) => targetDistance = dst;

        public void SetTarget(Transform target) => targetTransform = target;
    }
}
