namespace Ruvelle.Engine.Tweening;

/// <summary>The chainable options of a tween. Set them before it first moves, and before it joins a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>A sequence ignores this: its parts have their own eases.</summary>
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = MathF.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays <paramref name="rounds"/> times in all; out and back are two rounds.</summary>
        public T WithLoops(int rounds, LoopKind kind = LoopKind.Restart)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rounds);
            (tween.Loops, tween.LoopKind) = (rounds, kind);
            return tween;
        }

        /// <summary>Runs whatever the time scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Waits for <see cref="Tween.Play"/>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Dies with <paramref name="owner"/>, and by its <see cref="ObjectTweens.KillTweens"/>.</summary>
        public T BoundTo(IDestructible owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <summary>Called after every move.</summary>
        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Called at the end, and not when the tween is killed before it.</summary>
        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Called last, whether the tween completed or was killed.</summary>
        public T OnKill(Action callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
