using Ruvelle.Game.Core;
using Ruvelle.Game.Data;
using Ruvelle.Game.Gameplay;
using static Ruvelle.Game.Screens.GameTutorial;

namespace Ruvelle.Game.Screens;

public sealed partial class GameStateView
{
    /// <summary>The name under which the save remembers that the steering hint has been shown.</summary>
    private const string SteeringTutorial = "slide_tutorial";

    /// <summary>The first level of the car that has a steering wheel.</summary>
    private const int SteeringCarLevel = 6;

    public required GameTutorial gameTutorial;

    /// <summary>Seconds of aiming before the hint to pull appears.</summary>
    public float slingTutorialDelay = 0.6f;

    private bool slingHeld;

    private async Job ShowSlingHintSoon()
    {
        slingHeld = false;
        await CommonTasks.Delay(slingTutorialDelay, DestroyToken);
        if (!launched && !slingHeld)
            gameTutorial.SetState(TutorialState.Sling);
    }

    private void OnSlingPulled(OnSlingPulledState pulled)
    {
        slingHeld = pulled.State;
        gameTutorial.SetState(slingHeld || launched ? TutorialState.None : TutorialState.Sling);
    }

    private void ShowSteeringHintOnce()
    {
        var canSteer = upgradeService.GetCurrentLevel(UpgradeType.Car) >= SteeringCarLevel;
        var isNews = canSteer && playerDataStore.PlayerData.TutorialData.Tutorials.Add(SteeringTutorial);
        gameTutorial.SetState(isNews ? TutorialState.Slide : TutorialState.None);
    }
}
