namespace Ruvelle.Engine.Graphics;

/// <summary>An unlit band that its object leaves behind. It starts at the object and ends where its points die of age.</summary>
public sealed class Trail : Renderer
{
    private const int Capacity = 256;

    private static readonly Material SeeThrough = Material.Transparent();

    /// <summary>In metres.</summary>
    public float startWidth = 0.2f;

    /// <summary>In metres; the same as at the start when not set.</summary>
    public float? endWidth;

    /// <summary>From the start (0) to the end (1).</summary>
    public Gradient colors = Gradient.FadeOut;

    /// <summary>Seconds that a point stays.</summary>
    public float lifetime = 1;

    /// <summary>While off, what was laid stays and ages; switching it on again begins a new piece.</summary>
    public bool emitting = true;

    /// <summary>Metres that the object moves before the next point is laid.</summary>
    public float spacing = 0.5f;

    /// <summary>Whether its width lies along the object's x, as a tyre mark does, instead of facing the camera.</summary>
    public bool liesFlat;

    // A ring in which the newest point follows the object until it is far enough from the one before.
    private Mark[] marks = new Mark[Capacity];
    private int newest;
    private int count;
    private bool isJoined;
    private float now;

    public Trail() => material = SeeThrough;

    public int PointCount => count;

    public TrailPoint PointAt(int index)
    {
        var mark = MarkAt(index);
        var along = lifetime > 0 ? Scalar.Clamp01((now - mark.Time) / lifetime) : 1;
        return new TrailPoint(mark.Position, mark.Across, along) { AfterGap = index > 0 && MarkAt(index - 1).BeginsPiece };
    }

    public float WidthAt(float along) => Scalar.Lerp(startWidth, endWidth ?? startWidth, along);

    public void Clear() => (count, isJoined) = (0, false);

    protected internal override void OnCopied()
    {
        base.OnCopied();
        marks = new Mark[Capacity];
        Clear();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void LateUpdate()
    {
        now = Time.Now;
        DropOldMarks();
        if (emitting && lifetime > 0)
            Follow();
        else
            isJoined = false;
    }

    private ref Mark MarkAt(int index) => ref marks[(newest - index + Capacity) % Capacity];

    // One dead point stays, so that the tail fades away instead of vanishing a segment at a time.
    private void DropOldMarks()
    {
        while (count > 0 && now - MarkAt(Math.Max(0, count - 2)).Time >= lifetime)
            count--;
    }

    private void Follow()
    {
        var here = new Mark(Owner.Position, liesFlat ? Owner.Right : Vector3.Zero, now, BeginsPiece: false);
        if (!isJoined || count < 2)
        {
            Lay(here with { BeginsPiece = true });
            Lay(here);
            isJoined = true;
        }
        else if (Vector3.Distance(MarkAt(0).Position, MarkAt(1).Position) >= spacing)
            Lay(here);
        else
            MarkAt(0) = here;
    }

    private void Lay(Mark mark)
    {
        newest = (newest + 1) % Capacity;
        marks[newest] = mark;
        count = Math.Min(count + 1, Capacity);
    }

    private readonly record struct Mark(Vector3 Position, Vector3 Across, float Time, bool BeginsPiece);
}
