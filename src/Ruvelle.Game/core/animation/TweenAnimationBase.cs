namespace Ruvelle.Game.Core;

/// <summary>A component that holds the settings of one animation, and makes a fresh tween of them on request.</summary>
public abstract class TweenAnimationBase : Component
{
    public Builder Create() => new(this);

    public virtual Tween? BuildTween()
    {
        Log.Warning($"[{Owner.Name}] BuildTween() not implemented.");
        return null;
    }

    /// <summary>Puts the target at the animation's start at once.</summary>
    public virtual void InitState() { }

    /// <summary>Puts the target at the animation's end at once.</summary>
    public virtual void EndState() { }

    /// <summary>The options that any animation can be given.</summary>
    public abstract class BuilderBase<TBuilder>
        where TBuilder : BuilderBase<TBuilder>
    {
        private float? delay;
        private Action? onComplete;

        public TBuilder WithDelay(float d)
        {
            delay = d;
            return (TBuilder)this;
        }

        public TBuilder OnComplete(Action callback)
        {
            onComplete = callback;
            return (TBuilder)this;
        }

        public Tween? Build()
        {
            var tween = BuildTweenInternal();
            if (delay is { } seconds)
                tween?.WithDelay(seconds);
            if (onComplete is not null)
                tween?.OnComplete(() => onComplete());
            return tween;
        }

        protected abstract Tween? BuildTweenInternal();
    }

    /// <summary>Builds an animation that needs no data.</summary>
    public sealed class Builder(TweenAnimationBase anim) : BuilderBase<Builder>
    {
        protected override Tween? BuildTweenInternal() => anim.BuildTween();
    }
}
