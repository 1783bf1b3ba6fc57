namespace Wumple.Engine.Scenes;

/// <summary>The engine's time, which moves only when a frame is stepped.</summary>
internal sealed class FrameClock
{
    /// <summary>Several of the game's blends are unclamped and would overshoot on a longer frame.</summary>
    private const float LongestFrame = 0.1f;

    private double _physicsElapsed;
    private double _sceneLoadedAt;

    public double Elapsed { get; private set; }
    public long Frame { get; private set; }
    public float FrameTime { get; private set; }
    public float Scale { get; set; } = 1f;
    public bool InPhysicsStep { get; private set; }

    public double SinceSceneLoad => Elapsed - _sceneLoadedAt;

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsBlend => Scalar.Clamp01((float)((Elapsed - _physicsElapsed) / Time.PhysicsStep));

    public void BeginFrame(float seconds)
    {
        FrameTime = Scalar.Clamp(seconds, 0f, LongestFrame) * Scale;
        Elapsed += FrameTime;
        Frame++;
    }

    /// <summary>Enters the next physics step if one has fallen due.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = Elapsed - _physicsElapsed >= Time.PhysicsStep;
        if (InPhysicsStep)
            _physicsElapsed += Time.PhysicsStep;
        return InPhysicsStep;
    }

    public void MarkSceneLoad() => _sceneLoadedAt = Elapsed;
}
