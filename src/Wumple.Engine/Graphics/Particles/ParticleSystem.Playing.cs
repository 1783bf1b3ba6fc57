/*
 * Runs the life of particles, from birth to death. Play reaches this system and those below it
 * through Begin; each late frame then moves the living motes and, while emission lasts, has Emit
 * pay out new ones through Spawn. Moving comes first, because newborns get their own head start
 * and would otherwise travel twice in one frame. The indexer turns a mote into a world-space
 * Particle for drawing.
 */
namespace Wumple.Engine.Graphics;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Only the first Count slots are alive, in no lasting order. Spawn grows the array, and
    /// disabling empties it by resetting Count alone.
    /// </summary>
    private Mote[] _motes = [];
    private ParticleDice _dice;
    private float _playedFor;
    /// <summary>
    /// Births due but not yet made. The fraction carries over: 2.5 owed gives two births and leaves
    /// 0.5 for the next frame.
    /// </summary>
    private float _owed;
    private bool _isBurstDue;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>How many particles are alive.</summary>
    public int Count { get; private set; }

    /// <summary>One of the <see cref="Count"/> living particles.</summary>
    public Particle this[int index]
    {
        get
        {
            // The index must be below Count, as later slots hold dead or unset motes.
            ref readonly var mote = ref _motes[index];
            var age = mote.Age / mote.Lifetime;
            var isLocal = Space == Space.Self;
            return new(
                isLocal ? Transform.TransformPoint(mote.Position) : mote.Position,
                isLocal ? Transform.TransformDirection(mote.Velocity) : mote.Velocity,
                mote.Size * (SizeOverLife?.Evaluate(age) ?? 1f) * (isLocal ? Scale : 1f),
                mote.Color.WithAlpha(mote.Color.A * (AlphaOverLife?.Evaluate(age) ?? 1f)),
                mote.Angle,
                mote.Axis
            );
        }
    }

    private float Scale => MathF.Abs(Transform.WorldScale.X);

    /// <summary>Starts this system and those below it from the beginning. A loop that is running just goes on.</summary>
    public void Play() => ForTree(Transform, static system => system.Begin());

    /// <summary>Ends the emission here and below; the particles live out their lives.</summary>
    public void Stop() => ForTree(Transform, static system => system.IsEmitting = false);

    /// <summary>
    /// The seed fills the high bits and the creation order the low ones, so systems in one world
    /// draw different numbers, yet the same ones on a replay.
    /// </summary>
    protected override void OnCreate() => _dice = new((ulong)World.Current.Settings.Seed << 32 ^ (ulong)CreationOrder);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable() => (IsEmitting, Count) = (false, 0);

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        Move(Time.Delta);
        if (IsEmitting)
            Emit(Time.Delta);
    }

    private static void ForTree(Transform root, Action<ParticleSystem> act)
    {
        var components = root.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleSystem system)
                act(system);
        }
        for (var i = 0; i < root.Children.Count; i++)
            ForTree(root.Children[i], act);
    }

    private void Begin()
    {
        // A one-shot that is still emitting does start over; its living particles stay.
        if (!(Loops && IsEmitting))
            (IsEmitting, _isBurstDue, _playedFor, _owed) = (true, true, 0f, 0f);
    }

    private void Emit(float seconds)
    {
        for (var i = 0; _isBurstDue && i < Burst; i++)
            Spawn(headStart: 0f);

        // Births are spread over the frame, or a slow frame would send them out in clumps.
        _owed += Rate * (Loops ? seconds : MathF.Min(seconds, Duration - _playedFor));
        for (; _owed >= 1f; _owed--)
            Spawn(headStart: _dice.Next() * seconds);

        _playedFor += seconds;
        _isBurstDue = Loops && _playedFor >= Duration;
        if (_isBurstDue)
            _playedFor = 0f;
        // A one-shot without a rate stops right after its burst.
        IsEmitting = Loops || (Rate > 0f && _playedFor < Duration);
    }

    private void Spawn(float headStart)
    {
        if (Count >= MaxParticles)
            return;
        // Without a burst the capacity goes 0, 1, 3, 7 and so on, up to MaxParticles.
        if (Count == _motes.Length)
            Array.Resize(ref _motes, Math.Min(MaxParticles, Math.Max(Burst, Count * 2 + 1)));

        var (place, way) = Birthplace();
        var velocity = _dice.Around(way, Spread) * _dice.Within(Speed);
        var size = _dice.Within(Size);
        // World-space motes take on the transform once, here; the others stay local and the
        // indexer applies it at each reading.
        if (Space == Space.World)
        {
            place = Transform.TransformPoint(place);
            velocity = Transform.TransformDirection(velocity) * Scale;
            size *= Scale;
        }

        // Next stays below 1, which keeps the colour index in range. The tiny least lifetime keeps
        // the indexer from dividing by zero.
        _motes[Count++] = new Mote
        {
            Position = place + velocity * headStart,
            Velocity = velocity,
            Size = size,
            Color = Colors[(int)(_dice.Next() * Colors.Length)],
            Lifetime = MathF.Max(_dice.Within(Lifetime), float.Epsilon),
            Spin = _dice.Within(Spin),
            Angle = Spin == default ? 0f : _dice.Next() * 360f,
            Axis = Mesh is null ? Vector3.Forward : _dice.AnyDirection(),
        };
    }

    private (Vector3 Place, Vector3 Way) Birthplace()
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
                var outwards = _dice.AnyDirection();
                // The cube root spreads births evenly by volume: a draw of 0.125 lands at half the
                // radius, which encloses an eighth of the ball.
                return (outwards * MathF.Cbrt(_dice.Next()) * ShapeSize * 0.5f, outwards);
            case EmitterShape.Ring:
                var spoke = Quaternion.Euler(0f, _dice.Next() * 360f, 0f) * Vector3.Forward;
                return (spoke * ShapeSize * 0.5f, spoke);
            default:
                var share = new Vector3(_dice.Next(), _dice.Next(), _dice.Next()) - new Vector3(0.5f);
                return (share * ShapeSize, Direction);
        }
    }

    private void Move(float seconds)
    {
        var isLocal = Space == Space.Self;
        var pull = (isLocal ? Transform.InverseTransformDirection(Vector3.Down) : Vector3.Down) * Gravity * seconds;
        // Exponential decay makes two half steps keep as much speed as one whole step.
        var speedKept = MathF.Exp(-Drag * seconds);
        // Walking backwards lets a dead mote's slot take the last living one, which has already
        // moved this frame.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var mote = ref _motes[i];
            mote.Age += seconds;
            mote.Velocity = (mote.Velocity + pull) * speedKept;
            mote.Position += mote.Velocity * seconds;
            mote.Angle += mote.Spin * seconds;
            // Floor is a world height, so it cannot be compared with local positions.
            if (!isLocal && mote.Position.Y < Floor)
                (mote.Position.Y, mote.Velocity, mote.Spin) = (Floor, Vector3.Zero, 0f);
            if (mote.Age >= mote.Lifetime)
                mote = _motes[--Count];
        }
    }

    /// <summary>A living particle, in the system's space.</summary>
    private struct Mote
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Color Color;
        public float Size;
        public float Angle;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
