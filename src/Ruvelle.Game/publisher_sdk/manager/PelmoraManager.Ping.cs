namespace Ruvelle.Game.PublisherSdk;

// The ping: counts play time, and reports the frame rate of each stretch in or between levels.
public sealed partial class PelmoraManager
{
    private const int SecondsPerPing = 20;

    private int framesCountFPS;

    private static void SendPing(List<int> samples, bool inLevel)
    {
        SendFPSEvent("ping", inLevel ? StoredLevel : 0, inLevel ? StoredStage : 0, SdkJson.Write(samples));
        samples.Clear();
        Preferences.Save();
    }

    private async Job PingRoutine()
    {
        var samples = new List<int>(SecondsPerPing);
        var wasInLevel = _level_started;
        var secondsSinceSend = 0;
        while (true)
        {
            var lastTick = Time.RealNow;
            framesCountFPS = 0;

            // Frame by frame, because a timed wait would allocate every second.
            while (Time.RealNow - lastTick < 1)
                await Wait.NextFrame(DestroyToken);

            Preferences.SetInt(SdkKeys.PlayTime, Preferences.GetInt(SdkKeys.PlayTime) + 1);
            var levelChanged = _level_started != wasInLevel;
            if (++secondsSinceSend >= SecondsPerPing || levelChanged)
            {
                SendPing(samples, wasInLevel);
                secondsSinceSend = 0;
            }

            // The second in which the state changed belongs to neither stretch.
            if (!levelChanged)
                samples.Add((int)(float)(framesCountFPS / (Time.RealNow - lastTick)));
            wasInLevel = _level_started;
        }
    }
}
