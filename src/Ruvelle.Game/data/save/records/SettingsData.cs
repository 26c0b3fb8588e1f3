using MessagePack;
using Ruvelle.Game.Platform;

namespace Ruvelle.Game.Data;

/// <summary>The choices of the settings window.</summary>
[MessagePackObject]
public sealed class SettingsData
{
    [Key(0)]
    public bool MusicEnabled { get; set; } = true;

    [Key(1)]
    public bool SoundEnabled { get; set; } = true;

    [Key(2)]
    public bool HapticsEnabled { get; set; } = true;

    /// <summary>None until a level has been measured or chosen.</summary>
    [Key(3)]
    public Quality? Quality { get; set; }

    [Key(4)]
    public bool QualityManuallySet { get; set; }
}
