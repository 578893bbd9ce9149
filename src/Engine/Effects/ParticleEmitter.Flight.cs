/*
 * Keeps the particles in one array, of which the first Count entries are alive. Play and Stream
 * add to it through Emit, while Rewrite calls Age once a frame to move them and drop the expired.
 * Positions and velocities are in the emitter's axes if the style is attached and in world axes
 * otherwise, which Draw depends on.
 */
namespace Vorn.Engine;

public sealed partial class ParticleEmitter
{
    private Particle[]? _particles;

    /// <summary>The most particles alive at once.</summary>
    public int Capacity { get; init; } = 64;

    /// <summary>The particles alive now.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Before the first Emit the array is null and Count is 0, which gives an empty span.
    /// </summary>
    private Span<Particle> Alive => _particles.AsSpan(0, Count);

    private void Emit(Vector3 origin, Vector3 emitterVelocity, float age)
    {
        // When full, the new particle is dropped and the older ones live on.
        if (Count == Capacity)
        {
            return;
        }

        var particle = new Particle
        {
            Position = ShapeScale * new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)),
            Velocity = Quaternion.FromTo(Vector3.Forward, Style.Direction) * InCone(Style.Spread) * StartSpeed * Between(Style.SpeedFactor),
            Life = Between(Style.Life),
            Size = StartSize * Between(Style.SizeFactor),
            Colour = Rng.Pick(Style.Colours),
            Axis = Rng.OnUnitSphere,
            Angle = Style.Spin > 0 ? Rng.Range(0f, 360f) : 0,
            Spin = Rng.Range(-Style.Spin, Style.Spin),
        };
        if (!Style.Attached)
        {
            particle.Position = origin + Transform.TransformDirection(particle.Position);
            particle.Velocity = Transform.TransformDirection(particle.Velocity) + (emitterVelocity * Style.InheritedVelocity);
        }

        // A streamed particle may be born partway through the frame, so it flies the time since
        // then at once.
        Fly(ref particle, age);
        _particles ??= new Particle[Capacity];
        _particles[Count++] = particle;
    }

    /// <summary>Keeps the survivors in order, so that overlapping particles do not flicker.</summary>
    private void Age(float seconds)
    {
        // Taken before Count is reset, because Alive is cut to Count. Survivors move down in
        // place: if the second of three expires, the third takes index 1 and Count ends at 2.
        var alive = Alive;
        Count = 0;
        foreach (ref var particle in alive)
        {
            Fly(ref particle, seconds);
            if (particle.Age < particle.Life)
            {
                alive[Count++] = particle;
            }
        }
    }

    private void Fly(ref Particle particle, float seconds)
    {
        var before = particle.Velocity;
        particle.Velocity = (before + (Vector3.Down * Style.Gravity * seconds)) * MathF.Exp(-Style.Drag * seconds);
        // Moves by the mean of the old and new velocities: from rest, with gravity 10 and no drag,
        // 0.1 seconds gives speed 1 and a fall of 0.05.
        particle.Position += (before + particle.Velocity) * (seconds / 2);
        particle.Angle += particle.Spin * seconds;
        particle.Age += seconds;
    }

    private static float Between((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    /// <summary>A direction within some degrees of forward, all being equally likely.</summary>
    private static Vector3 InCone(float degrees)
    {
        // Equal steps along a sphere's axis cover equal areas, so the cosine is drawn evenly, not
        // the angle.
        var along = Rng.Range(MathF.Cos(degrees * Maths.DegToRad), 1);
        var across = MathF.Sqrt(MathF.Max(0, 1 - (along * along)));
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return new Vector3(across * cos, across * sin, along);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Colour Colour;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
