/*
 * Combines the reports of several weighted shares into one number, recomputed and passed to the
 * receiver at each report.
 */
namespace Ruvelle.Game.Core;

/// <summary>The progress of a flow, as the weighted mean of its shares.</summary>
public sealed class LoadingProgress
{
    private readonly List<ProgressSource> sources = [];
    private Action<float>? progressAction;

    public void SetReceiver(Action<float> receiver) => progressAction = receiver;

    /// <summary>
    /// Create all shares before the first report, since a later one adds weight at zero progress
    /// and pulls the mean back.
    /// </summary>
    public ProgressSource GetActor(int multiplier)
    {
        var source = new ProgressSource(multiplier);
        source.ProgressChanged += ReportMean;
        sources.Add(source);
        return source;
    }

    private void ReportMean() =>
        progressAction?.Invoke(
            sources.Sum(source => source.Progress * source.Multiplier) / sources.Sum(source => source.Multiplier));
}
