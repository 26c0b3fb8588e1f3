namespace Ruvelle.Game.Core;

/// <summary>The one source of pause events: losing the focus is a pause, regaining it the end of one.</summary>
public sealed class ApplicationFlow : Component
{
    private IPublisher<OnApplicationPaused>? pausePublisher;

    [Inject]
    public void Inject(IPublisher<OnApplicationPaused> publisher) => pausePublisher = publisher;

    public void PauseApplication(bool status) => pausePublisher?.Publish(new OnApplicationPaused(status));

    protected override void OnFocusChanged(bool hasFocus) => PauseApplication(!hasFocus);
}
