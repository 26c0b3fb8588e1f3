namespace Ruvelle.Game.Core;

/// <summary>The pace of a <see cref="SlideInAnimation"/>; its duration is in seconds.</summary>
public sealed record SlideInData(float Duration, Ease Ease) : ITweenData;
