namespace Ruvelle.Game.Core;

/// <summary>An animation that is told more each time it is built.</summary>
public abstract class TweenAnimation<TData> : TweenAnimationBase
    where TData : class, ITweenData
{
    public new Builder Create() => new(this);

    public abstract Tween BuildTween(TData data);

    /// <summary>Builds the animation from the data it is given.</summary>
    public new sealed class Builder(TweenAnimation<TData> anim) : BuilderBase<Builder>
    {
        private TData? data;

        public Builder WithData(TData d)
        {
            data = d;
            return this;
        }

        protected override Tween BuildTweenInternal() =>
            anim.BuildTween(data ?? throw new InvalidOperationException($"{anim} was built without its data."));
    }
}
