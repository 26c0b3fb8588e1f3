using Ruvelle.Game.Core;

namespace Ruvelle.Game.UI;

/// <summary>The two ends of a count.</summary>
public sealed record AmountData(int EndVal = 0, int StartVal = 0) : ITweenData;
