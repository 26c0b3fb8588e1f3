namespace Ruvelle.Engine.Animation;

/// <summary>Numbers the properties that an animator's tracks move: tracks on one property of one target share a slot.</summary>
internal sealed class Rig
{
    private readonly Dictionary<Track, int> slotByTrack = [];

    public Rig(AnimatorLayer[] layers)
    {
        var tracks = layers.SelectMany(layer => layer.Clips).SelectMany(clip => clip.Tracks);
        foreach (var sharing in tracks.GroupBy(track => (track.Target, track.Property.Identity)))
        {
            foreach (var track in sharing)
                slotByTrack[track] = Slots.Count;
            Slots.Add((sharing.Key.Target, sharing.First().Property));
        }
    }

    public List<(object Target, AnimatedProperty Property)> Slots { get; } = [];

    public int SlotOf(Track track) => slotByTrack[track];
}
