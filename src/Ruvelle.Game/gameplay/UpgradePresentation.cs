using Ruvelle.Game.Core;
using Ruvelle.Game.UI;

namespace Ruvelle.Game.Gameplay;

/// <summary>
/// The frame round the showing of a new car, sling or booster: input is blocked and the upgrade screen hidden while it
/// plays, and both come back however it ends. A new one ends the one before it first.
/// </summary>
public sealed class UpgradePresentation
{
    /// <summary>Seconds that the camera is given to reach the new part.</summary>
    private const float ApproachTime = 1;

    /// <summary>Seconds that it is given to get back.</summary>
    private const float ReturnTime = 0.5f;

    [Inject] private readonly IPublisher<BlockInputSignal> blockInputPublisher = null!;
    [Inject] private readonly IPublisher<ToggleUpgradeUiSignal> upgradeUiPublisher = null!;
    [Inject] private readonly IPublisher<SetCameraTypeSignal> cameraPublisher = null!;
    [Inject] private readonly IPublisher<ShowCustomAlertSignal> alertPublisher = null!;

    private readonly RestartableToken upgradeTokenSource = new();

    /// <summary>Runs <paramref name="show"/> with a token that is cancelled when the presentation is cut short.</summary>
    public async Job Play(Func<CancellationToken, Job> show)
    {
        ResetUpgradeToken();
        var token = upgradeTokenSource.Restart();
        SetPlaying(true);
        try
        {
            await show(token);
        }
        catch (OperationCanceledException)
        {
            // Whoever cut it short has given the screen back already.
        }
        finally
        {
            if (!token.IsCancellationRequested)
                ResetUpgradeToken();
        }
    }

    /// <summary>Sends the camera to the part and waits for it to arrive.</summary>
    public Job Approach(SetCameraTypeSignal view, CancellationToken token)
    {
        cameraPublisher.Publish(view);
        return Wait.Seconds(ApproachTime, token);
    }

    /// <summary>Names the new part, dwells on it for some seconds, and takes the camera back.</summary>
    public async Job Announce(InfoAlertType alert, IAlertData data, float seconds, CancellationToken token)
    {
        alertPublisher.Publish(new(alert, data));
        await Wait.Seconds(seconds, token);
        cameraPublisher.Publish(new(CameraViewType.Upgrade));
        await Wait.Seconds(ReturnTime, token);
    }

    /// <summary>Ends the running presentation, if there is one.</summary>
    public void ResetUpgradeToken()
    {
        if (!upgradeTokenSource.IsLive)
            return;
        upgradeTokenSource.Cancel();
        SetPlaying(false);
    }

    private void SetPlaying(bool playing)
    {
        blockInputPublisher.Publish(new(playing));
        upgradeUiPublisher.Publish(new(!playing));
    }
}
