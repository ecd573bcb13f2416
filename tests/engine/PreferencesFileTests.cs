/*
 * Checks how preferences are kept in a JSON file, by starting one game after another on the same
 * temporary folder. Start opens a game whose store reads what earlier ones left, and changes are
 * written at the end of a frame or when the game is disposed. Beside the save lie a last good
 * copy, to fall back on, and any damaged files, kept under numbered names.
 */
using System.Text.Json.Nodes;
using WyrmArena.Engine.Storage;

namespace WyrmArena.Tests.Engine;

public sealed class PreferencesFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SavePath => _folder["preferences.json"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_frames_writes_reach_the_file_together_at_its_end()
    {
        using TestGame game = Start();
        game.Engine.Preferences.Set("coins", 120);
        game.Engine.Preferences.Set("speed", 1.5);
        game.Engine.Preferences.Set("name", "小\"龙\"");
        Assert.False(File.Exists(SavePath));

        game.Step();

        AssertSaved("""{"coins": 120, "speed": 1.5, "name": "小\"龙\""}""");
        using TestGame restarted = Start();
        Assert.Equal(120, restarted.Engine.Preferences.GetInt("coins", 0));
        Assert.Equal("小\"龙\"", restarted.Engine.Preferences.GetText("name", ""));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, valid JSON that is not an object, and a string
    /// holding half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"coins": 3""")]
    [InlineData("[1, 2]")]
    [InlineData("""{"name": "\ud800"}""")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_is_used(string damage)
    {
        SaveCoins(1);
        // The second save makes the first the last good copy, which is why 1 and not 2 comes back
        // below.
        SaveCoins(2);
        File.WriteAllText(SavePath, damage);

        using (TestGame game = Start())
        {
            Assert.Equal(1, game.Engine.Preferences.GetInt("coins", 0));
            Assert.DoesNotContain('\n', Assert.Single(game.Errors));
            game.ExpectError("damaged");
        }

        // The damage was dealt with at the first start, so the second must find the value without
        // a new error.
        using (TestGame untroubled = Start())
            Assert.Equal(1, untroubled.Engine.Preferences.GetInt("coins", 0));
        SaveCoins(3);
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void With_no_good_copy_the_defaults_are_used_and_no_damaged_file_is_overwritten()
    {
        File.WriteAllText(SavePath + ".damaged-1", "long ago");
        // The fallback is unreadable as well, so both files must be set aside, under names that
        // spare the one already there.
        File.WriteAllText(SavePath + ".last-good", "older");
        File.WriteAllText(SavePath, "newer");

        using TestGame game = Start();

        Assert.Equal(7, game.Engine.Preferences.GetInt("coins", 7));
        // Two damaged files, but still a single report.
        Assert.Single(game.Errors);
        game.ExpectError("damaged");
        string[] keptAside = Directory.GetFiles(_folder.Path, "*.damaged-*");
        Assert.Equal(["long ago", "newer", "older"], keptAside.Order().Select(File.ReadAllText));
    }

    [Fact]
    public void Values_of_the_wrong_type_read_as_defaults_and_stay_as_they_are()
    {
        // 1e999 is valid JSON but too large for a double, so it reads as the default like the
        // values of other types.
        const string Strangers = """ "coins": "many", "name": 5, "gems": [1, {"a": null}], "stage": true, "huge": 1e999 """;
        File.WriteAllText(SavePath, $"{{{Strangers}}}");
        using TestGame game = Start();
        Preferences stored = game.Engine.Preferences;

        Assert.All(["coins", "gems", "stage", "huge"], key => Assert.Equal(7, stored.GetFloat(key, 7)));
        Assert.Equal("none", stored.GetText("name", "none"));
        stored.Set("new", 1);
        stored.Set("not a number", double.NaN);
        game.Step();

        // The foreign values must be written back as they were found. NaN has no number in JSON
        // and is saved as null.
        AssertSaved($$"""{{{Strangers}}, "new": 1, "not a number": null}""");
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_error_and_is_saved_to_once_it_can()
    {
        // A file in the folder's place stops even the superuser.
        File.WriteAllText(_folder["data"], "");
        using var game = new TestGame(store: new PreferencesFile(_folder["data"]));
        game.Engine.Preferences.Set("coins", 5);
        game.Run(20);
        Assert.Single(game.Errors);
        game.ExpectError("cannot be saved");

        File.Delete(_folder["data"]);
        // No new value is set here: the one that could not be saved must still be waiting for
        // another attempt.
        game.Run(10);

        Assert.Equal(5.0, new PreferencesFile(_folder["data"]).Read()["coins"]);
    }

    private TestGame Start() => new(store: new PreferencesFile(_folder.Path));

    private void SaveCoins(int coins)
    {
        using TestGame game = Start();
        // No frame is stepped, so it is the disposal at the end of the method that writes the
        // file.
        game.Engine.Preferences.Set("coins", coins);
    }

    /// <summary>
    /// Both sides are parsed and written out again, so spacing and escapes do not matter, but the
    /// order of the keys does.
    /// </summary>
    private void AssertSaved(string json) =>
        Assert.Equal(JsonNode.Parse(json)!.ToJsonString(), JsonNode.Parse(File.ReadAllText(SavePath))!.ToJsonString());
}
