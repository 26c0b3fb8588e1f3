using System.Globalization;
using System.Text;
using Ruvelle.Tools.Headless;
using Ruvelle.Tools.Soaking;

namespace Ruvelle.Tests;

public sealed class SoakTests
{
    private static readonly TimeSpan Length = TimeSpan.FromMinutes(5);

    [Theory]
    [InlineData(3)] // A new player.
    [InlineData(4)] // Mid-game.
    [InlineData(5)] // Near the end.
    [InlineData(16)] // On autopilot.
    public void Random_input_breaks_nothing(int seed)
    {
        var report = Episode.Play(seed, Length);

        Assert.True(report.Failure is null, report.ToString());
        Assert.Contains("launch", report.Seen);
    }

    [Fact]
    public void A_decimal_comma_and_a_far_time_zone_change_no_file_event_day_or_text()
    {
        // A dotless i and a minus sign of its own catch even more than the comma does.
        var foreign = new CultureInfo("tr-TR") { NumberFormat = { NegativeSign = "\u2212" } };
        var farEast = TimeZoneInfo.CreateCustomTimeZone("Far east", TimeSpan.FromHours(14), null, null);

        Assert.Equal(TracesOfPlay(CultureInfo.InvariantCulture, TimeZoneInfo.Utc), TracesOfPlay(foreign, farEast));
    }

    /// <summary>Every line of every file but the reminders, which go by local time, and how the episode ended.</summary>
    private static List<string> TracesOfPlay(CultureInfo culture, TimeZoneInfo zone)
    {
        var (folder, usual) = (Directory.CreateTempSubdirectory("ruvelle-"), CultureInfo.CurrentCulture);
        try
        {
            CultureInfo.CurrentCulture = culture;
            var report = Episode.Play(seed: 2, Length, new HeadlessOptions { DataFolder = folder.FullName, TimeZone = zone });
            Assert.True(report.Failure is null, report.ToString());

            var files = folder.GetFiles().Where(file => file.Name != "notifications.json").OrderBy(file => file.Name);
            return [.. files.SelectMany(file => File.ReadAllLines(file.FullName, Encoding.Latin1)), .. report.LastMoves];
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
            folder.Delete(recursive: true);
        }
    }
}
