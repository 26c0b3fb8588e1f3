namespace Ruvelle.Engine.Graphics;

/// <summary>
/// Emits, moves and draws particles: flat ones that face the camera (soft discs unless the material has a texture), or
/// small meshes. The scale of its object scales the shape, and the size and speed of those born from then on.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private const float EarthGravity = 9.81f;

    private static readonly Material SoftDiscs = Material.Transparent();
    private static readonly EmitterShape NarrowCone = EmitterShape.Cone(25);

    /// <summary>Whether it starts afresh whenever it is enabled.</summary>
    public bool playOnEnable = true;

    public bool looping = true;

    /// <summary>Seconds that one round of emission lasts.</summary>
    public float duration = 1;

    /// <summary>Particles a second while playing.</summary>
    public float rate;

    /// <summary>Particles emitted at once, at so many seconds into each round.</summary>
    public (float Time, int Count)[] bursts = [];

    /// <summary>Switches the rate and the bursts. <see cref="Emit"/> works either way.</summary>
    public bool emissionEnabled = true;

    /// <summary>No more than this are alive at once.</summary>
    public int maxParticles = 200;

    public EmitterShape shape = NarrowCone;

    /// <summary>Whether particles move with the object after their birth, instead of staying behind in the world.</summary>
    public bool followsOwner;

    /// <summary>In seconds.</summary>
    public Spread lifetime = 1;

    /// <summary>In metres a second.</summary>
    public Spread startSpeed = 2;

    /// <summary>The width in metres, or the scale of the mesh.</summary>
    public Spread startSize = 0.3f;

    /// <summary>In degrees a second.</summary>
    public Spread spin = 0;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] colors = [Color.White];

    /// <summary>1 falls like a stone; below 0 rises.</summary>
    public float gravity;

    /// <summary>How quickly speed is lost, per second.</summary>
    public float drag;

    /// <summary>Multiplies the size, from birth (0) to death (1).</summary>
    public Curve? sizeOverLife;

    /// <summary>Multiplies the colour, from birth (0) to death (1).</summary>
    public Gradient colorOverLife = Gradient.FadeOut;

    /// <summary>Above 0, a flat particle is a streak as long as the way it travels in this many seconds.</summary>
    public float stretch;

    /// <summary>When set, each particle is a tumbling copy of this. Give the system a lit material with it.</summary>
    public Mesh? mesh;

    private Particle[] particles = [];
    private Random? random;
    private float roundTime;
    private float owed;

    public ParticleSystem() => material = SoftDiscs;

    /// <summary>Whether a round of emission is under way.</summary>
    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    /// <summary>In the world, or in the object's space when they follow it.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>Starts a round, unless a loop is already under way.</summary>
    public void Play()
    {
        if (IsPlaying && looping)
            return;
        IsPlaying = true;
        roundTime = owed = 0;
    }

    /// <summary>Ends the emission; the particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => Count = 0;

    /// <summary>Emits at once, whether playing or not, and adds <paramref name="drift"/> to each particle's velocity.</summary>
    public void Emit(int count, Vector3 drift = default)
    {
        if (!IsRunning)
            return;

        count = Math.Min(count, maxParticles - Count);
        if (Count + count > particles.Length)
            Array.Resize(ref particles, maxParticles);
        for (var i = 0; i < count; i++)
        {
            particles[Count] = Bear(random!);
            particles[Count++].Velocity += drift;
        }
    }

    /// <summary>The particle in the world, with the size and colour of its age.</summary>
    public Particle Appearance(Particle particle)
    {
        particle.Size *= sizeOverLife?.Evaluate(particle.Progress) ?? 1;
        particle.Color *= colorOverLife.Evaluate(particle.Progress);
        return followsOwner ? ToWorld(particle) : particle;
    }

    protected internal override void OnCopied()
    {
        base.OnCopied();
        (particles, Count, IsPlaying) = ([], 0, false);
    }

    // Taken with the level: a prop's first burst would otherwise take it in the middle of a run.
    protected override void OnCreated() => (random, particles) = (Rng.Fork(), new Particle[MostAliveAtOnce()]);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (playOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void LateUpdate()
    {
        var seconds = Time.Delta;
        if (seconds <= 0)
            return;

        if (Count > 0)
            Move(seconds);
        if (IsPlaying)
            AdvanceRound(seconds);
    }

    private void Move(float seconds)
    {
        var down = followsOwner ? Owner.DirectionToLocal(Vectors.Down) : Vectors.Down;
        var fall = down * (gravity * EarthGravity * seconds);
        var kept = MathF.Exp(-drag * seconds);
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--Count];
        }
    }

    private void AdvanceRound(float seconds)
    {
        var end = roundTime + seconds;
        EmitBetween(roundTime, MathF.Min(end, duration));
        roundTime = end;
        if (end < duration)
            return;

        IsPlaying = looping && duration > 0;
        if (IsPlaying)
            EmitBetween(0, roundTime %= duration);
    }

    private void EmitBetween(float from, float to)
    {
        if (!emissionEnabled)
            return;

        owed += rate * (to - from);
        var due = (int)owed;
        owed -= due;
        foreach (var burst in bursts)
        {
            if (burst.Time >= from && burst.Time < to)
                due += burst.Count;
        }

        Emit(due);
    }

    /// <summary>
    /// As many as the rate and the bursts can have alive at once, or the most allowed for a system that only
    /// <see cref="Emit"/> feeds. A call of <see cref="Emit"/> may want more, and then gets the most allowed.
    /// </summary>
    private int MostAliveAtOnce()
    {
        if (rate <= 0 && bursts.Length == 0)
            return maxParticles;

        var burst = 0;
        foreach (var (_, count) in bursts)
            burst += count;
        var roundsAlive = looping && duration > 0 ? (int)MathF.Ceiling(lifetime.Max / duration) + 1 : 1;
        return Math.Min(maxParticles, burst * roundsAlive + (int)MathF.Ceiling(rate * lifetime.Max) + 1);
    }

    private Particle Bear(Random chance)
    {
        var (position, direction) = shape.Draw(chance);
        var particle = new Particle
        {
            Position = position,
            Velocity = direction * startSpeed.Draw(chance),
            Axis = EmitterShape.Within(180, chance),
            Color = colors[chance.Next(colors.Length)],
            Size = startSize.Draw(chance),
            Angle = chance.NextSingle() * 360,
            Spin = spin.Draw(chance),
            Lifetime = MathF.Max(lifetime.Draw(chance), float.Epsilon),
        };
        return followsOwner ? particle : ToWorld(particle);
    }

    private Particle ToWorld(Particle particle)
    {
        particle.Position = Owner.PointToWorld(particle.Position);
        particle.Velocity = Vector3.TransformNormal(particle.Velocity, Owner.LocalToWorld);
        particle.Size *= MathF.Abs(Owner.Scale.X);
        return particle;
    }
}
