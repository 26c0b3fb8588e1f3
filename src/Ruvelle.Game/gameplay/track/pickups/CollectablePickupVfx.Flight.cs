namespace Ruvelle.Game.Gameplay;

public sealed partial class CollectablePickupVfx
{
    /// <summary>
    /// One piece's way into the car, kept from one pickup to the next: a timeline of moves and scalings that plays, frame by
    /// frame, exactly as a sequence of pose tweens would, each part reading where it starts from when it first moves.
    /// </summary>
    private sealed class Flight(SceneObject coin)
    {
        /// <summary>Frame lengths are floats: without some slack, a part could end one frame late.</summary>
        private const double SlackSeconds = 1e-6;

        private const int MostParts = 6;

        private readonly Part[] parts = new Part[MostParts];
        private int count;
        private float length;
        private float lastAppendedAt;
        private double elapsed;

        public SceneObject Coin => coin;

        public SceneObject? Home { get; private set; }

        public Vector3 RestPosition { get; private set; }

        public bool IsFlying { get; private set; }

        public static Part Move(Vector3 to, float seconds, Ease ease) => new(IsScale: false, to, seconds, ease);

        public static Part Scale(float to, float seconds, Ease ease) => new(IsScale: true, new Vector3(to), seconds, ease);

        /// <summary>Empties the timeline, and remembers where the piece rests in the burst.</summary>
        public void Begin(SceneObject? home, Vector3 restPosition)
        {
            (Home, RestPosition) = (home, restPosition);
            (count, length, lastAppendedAt, elapsed, IsFlying) = (0, 0, 0, 0, true);
        }

        /// <summary>Plays the part after everything so far.</summary>
        public Flight Append(Part part) => Insert(lastAppendedAt = length, part);

        /// <summary>Starts the part together with the one appended last.</summary>
        public Flight Join(Part part) => Insert(lastAppendedAt, part);

        /// <summary>Moves the piece on, and tells whether it has landed.</summary>
        public bool Advance(float seconds)
        {
            elapsed += seconds;
            var landed = elapsed + SlackSeconds >= length;
            var shown = (float)(landed ? length : elapsed);
            for (var i = 0; i < count; i++)
            {
                ref var part = ref parts[i];
                if (shown >= length)
                    part.Seek(coin, part.Duration);
                else if (shown >= part.Start)
                    part.Seek(coin, shown - part.Start);
            }

            IsFlying = !landed;
            return landed;
        }

        private Flight Insert(float atSeconds, Part part)
        {
            parts[count++] = part with { Start = atSeconds };
            length = MathF.Max(length, atSeconds + part.Duration);
            return this;
        }
    }

    /// <summary>One move or scaling of a <see cref="Flight"/>, from wherever the piece is when the part begins.</summary>
    private record struct Part(bool IsScale, Vector3 To, float Seconds, Ease Ease)
    {
        private const double SlackSeconds = 1e-6;

        private Vector3 from;
        private bool hasBegun;
        private bool isAtEnd;

        /// <summary>Seconds into the flight at which it begins.</summary>
        public float Start { get; init; }

        /// <summary>Seconds between its start and its first move.</summary>
        public float Delay { get; init; }

        public readonly float Duration => Delay + Seconds;

        public void Seek(SceneObject coin, double time)
        {
            var reachesEnd = time + SlackSeconds >= Duration;
            if ((isAtEnd && reachesEnd) || (!hasBegun && time + SlackSeconds < Delay))
                return;

            if (!hasBegun)
                (hasBegun, from) = (true, IsScale ? coin.LocalScale : coin.LocalPosition);
            var secondsIn = (float)(reachesEnd ? Seconds : Math.Max(0, time - Delay));
            var value = Vector3.Lerp(from, To, Ease.Evaluate(Seconds > 0 ? secondsIn / Seconds : 1));
            if (IsScale)
                coin.LocalScale = value;
            else
                coin.LocalPosition = value;
            isAtEnd = reachesEnd;
        }
    }
}
