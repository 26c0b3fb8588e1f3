namespace Ruvelle.Engine.Tweening;

/// <summary>
/// How a movement spends its time: "in" starts gently, "out" ends gently. The default is <see cref="OutQuad"/>.
/// </summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutQuint,
    InBack,
    OutBack,
}
