/*
 * Advances the live tweens on every update; a tween adds itself when constructed and leaves when
 * killed or put into a sequence.
 */
namespace Ruvelle.Engine.Tweening;

/// <summary>The live tweens of a world, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly RunList<Tween> tweens = new();

    public void Add(Tween tween) => tweens.Add(tween);

    public void Remove(Tween tween) => tweens.Remove(tween);

    public void KillAllOf(IDestructible owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Kill();
        }
    }

    public void Update()
    {
        foreach (var tween in tweens)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Kill also removes the tween from the list, so one that threw is not advanced
                // again.
                tween.Kill();
            }
        }
    }
}
