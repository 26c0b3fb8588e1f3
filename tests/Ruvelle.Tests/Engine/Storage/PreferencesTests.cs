
/*
 * Runs the static Preferences against a throwaway TestWorld and checks what reaches the file in
 * its data folder. Values go in through the setters, disposing the world writes them out, and the
 * result is read back through a second world or straight from the file. The later tests spoil that
 * file or its surroundings before the first preference is touched.
 */
namespace Ruvelle.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void Values_outlast_the_app_even_unsaved_and_keep_their_kind()
    {
        using var first = new TestWorld();
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetFloat("float", 0.1f);
        Preferences.SetText("text", "\"12\"\n🎁");
        Preferences.SetInt("gone", 1);
        Preferences.Save();
        // The delete comes after the explicit Save, so it survives only if disposing the world
        // writes once more.
        Preferences.Delete("gone");
        first.World.Dispose();

        using var second = new World(new WorldOptions { DataFolder = first.World.DataFolder });

        Assert.Equal(
            (int.MinValue, 0.1f, "\"12\"\n🎁", false),
            (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetText("text"), Preferences.Has("gone")));
        // Asking for the wrong kind gives the caller's fallback and converts nothing: the text
        // "12" and the float 0.1 both read as 7.
        Assert.Equal((7, 7, ""), (Preferences.GetInt("text", 7), Preferences.GetInt("float", 7), Preferences.GetText("int")));
    }

    [Fact]
    public void A_failed_save_is_logged_and_leaves_the_old_file()
    {
        using var world = new TestWorld();
        var path = Path.Combine(world.World.DataFolder, Preferences.FileName);
        File.WriteAllText(path, """{"a":1}""");
        // A directory on the temporary file's name makes the save fail before the old file can be
        // replaced.
        Directory.CreateDirectory(path + ".tmp");

        Preferences.SetInt("a", 2);
        world.World.Dispose();

        Assert.Equal("""{"a":1}""", File.ReadAllText(path));
        Assert.Equal(LogLevel.Error, world.Logged.Single().Level);
    }

    [Fact]
    public void No_damaged_file_keeps_the_preferences_from_being_read_and_saved() =>
        JsonDamage.Feed("""{"a":1,"b":"text","c":0.5,"d":{"e":[2]},"f":3}""", text =>
        {
            using var world = new TestWorld();
            var path = Path.Combine(world.World.DataFolder, Preferences.FileName);
            File.WriteAllText(path, text);

            Assert.True(float.IsFinite(Preferences.GetFloat("c")));
            Preferences.SetInt("new", 1);
            world.World.Dispose();

            Assert.Contains("\"new\": 1", File.ReadAllText(path));
        });
}
