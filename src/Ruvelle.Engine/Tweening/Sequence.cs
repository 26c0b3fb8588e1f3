namespace Ruvelle.Engine.Tweening;

/// <summary>A timeline of tweens. A tween that joins it follows the sequence's clock, and ends with it.</summary>
public sealed class Sequence : Tween
{
    /// <summary>Any time before a part's start.</summary>
    private const float BeforeStart = -1;

    /// <summary>In the order of their starts, so that each reads its start value after the earlier ones have written.</summary>
    private readonly List<(float Start, Tween Tween)> parts = [];

    private float length;
    private float lastAppendedAt;
    private float shown;

    private protected override float RoundSeconds => length;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween? tween) => tween is null ? this : Insert(lastAppendedAt = length, tween);

    /// <summary>Starts the tween together with the one appended last.</summary>
    public Sequence Join(Tween? tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float atSeconds, Tween? tween)
    {
        if (tween is null)
            return this;
        if (tween.Loops == Endless)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        World.Current.Tweens.Remove(tween);
        var place = parts.Count;
        while (place > 0 && parts[place - 1].Start > atSeconds)
            place--;
        parts.Insert(place, (atSeconds, tween));
        length = MathF.Max(length, atSeconds + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(Timer(seconds));

    public Sequence AppendCallback(Action callback) => Append(Timer(0).OnComplete(callback));

    private protected override void Show(float secondsIntoRound)
    {
        if (secondsIntoRound < shown)
            ShowBackwards(secondsIntoRound);
        else
            ShowForwards(secondsIntoRound);
        shown = secondsIntoRound;
    }

    private protected override void Rewind()
    {
        ShowBackwards(BeforeStart);
        shown = 0;
    }

    private protected override void KillParts()
    {
        foreach (var part in parts)
            part.Tween.Kill();
    }

    private void ShowForwards(float seconds)
    {
        foreach (var (start, tween) in parts)
        {
            if (seconds >= length)
                tween.Seek(tween.Duration);
            else if (seconds >= start)
                tween.Seek(seconds - start);
        }
    }

    private void ShowBackwards(float seconds)
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            if (parts[i].Start <= shown)
                parts[i].Tween.Seek(seconds - parts[i].Start);
        }
    }
}
