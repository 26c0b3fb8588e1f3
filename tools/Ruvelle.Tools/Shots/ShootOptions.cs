/*
 * Gives a picture-taking verb its folder, size and quality arguments and wraps its work in a
 * Shoot. The verb's own function gets the parsed line and the open Shoot, and its result becomes
 * the exit code.
 */
using System.CommandLine;
using Ruvelle.App;
using Ruvelle.Desktop.Hosting;
using Ruvelle.Game.Platform;

namespace Ruvelle.Tools.Shots;

/// <summary>What every verb that takes pictures is told: where they go, how large they are and how well they are drawn.</summary>
internal sealed class ShootOptions
{
    private readonly Argument<string> folder = new("DIR") { Description = "The folder for the pictures." };
    private readonly SizeOption size = new("--size") { Description = "In pixels; 1280x720 unless given." };
    private readonly Option<Quality> quality = new("--quality") { Description = "The graphics quality; High unless given." };

    public Command Verb(string name, string description, Func<ParseResult, Shoot, int> take)
    {
        var verb = new Command(name, description) { folder, size, quality };
        verb.SetAction(line =>
        {
            // Start-up, data and file errors end as a short message and exit code 1; anything else
            // passes on to the caller. The Shoot is disposed before the message is written.
            try
            {
                using var shoot = new Shoot(line.GetRequiredValue(folder), size.ValueIn(line), (int)line.GetValue(quality));
                return take(line, shoot);
            }
            catch (Exception exception)
                when (exception is StartupException or InvalidDataException || AtomicFile.IsFileError(exception))
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return verb;
    }
}
