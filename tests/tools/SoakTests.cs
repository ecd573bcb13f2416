/*
 * Checks the soak run, which plays the game with random input, and the watches that should stop
 * it. A long run in a child process must end without errors, while planted faults and leaks must
 * be noticed. The two tables pair a piece of the expected message with the action that causes it,
 * and their keys feed the theories, so a new entry becomes a new case.
 */
using System.Text.Json;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;
using WyrmArena.Tools.Play;
using WyrmArena.Testing.Remote;
using WyrmArena.Tools.Soak;

namespace WyrmArena.Tests.Tools;

public class SoakTests
{
    /// <summary>
    /// Each key goes unescaped into a regular expression below, so one with special signs would
    /// need escaping.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Sabotages = new()
    {
        ["An error was logged: broken"] = _ => Log.Error("broken"),
        ["is not finite"] = _ => new SceneObject("stray", Navigator.Match!.Player).LocalPosition = new Vector3(float.NaN),
        ["\"Gem\" is -1"] = _ => new PlayerInfoMode().SetItem(PlayerInfoMode.Gem, -1),
        ["2 times in the arena"] = _ => Navigator.Match!.Roster.Rivals.Take(2).ToList().ForEach(rival => rival.Init(new RoleArguments("twin", 1).ToArray())),
        ["2 times in the ranking"] = _ => Navigator.Match!.RoleList.Add(Navigator.Match.Player!),
        ["left at 0"] = game => game.Stepped += () => game.Engine.Time.Scale = 0,
        ["no way back"] = game => game.Page(UINameEnum.Main)!.Active = false,
    };

    /// <summary>
    /// Each action runs once per return home, and the list keeps what it is given from being
    /// collected.
    /// </summary>
    private static readonly Dictionary<string, Action<List<object>>> Leaks = new()
    {
        ["objects"] = kept => kept.AddRange(Enumerable.Range(0, 5).Select(_ => new SceneObject("litter"))),
        ["tweens"] = _ => Tween.Delay(TimeManager.Instance, 1000, () => { }),
        ["timers"] = kept => TimeManager.Instance.Loop(1000, new List<object>(kept).Add),
        ["memory"] = kept => kept.Add(GC.AllocateUninitializedArray<byte>(32 << 20)),
    };

    public static TheoryData<string> Faults => [.. Sabotages.Keys];

    public static TheoryData<string> Leaked => [.. Leaks.Keys];

    // In a process of its own, since the memory that it watches would otherwise be every test's.
    [Theory]
    [InlineData("2")]
    [InlineData("3")]
    public void A_quarter_of_an_hour_of_random_input_breaks_nothing(string seed)
    {
        string tools = ChildProcess.Built("WyrmArena.Tools");
        using var soak = new ChildProcess("dotnet", [tools, "soak", "--seed", seed, "--minutes", "15"]);
        (int exitCode, string output, string errors) = soak.AwaitExit();

        Assert.True(exitCode == 0, output + errors);
        // The last line of the output is the report as a JSON object of whole numbers; whatever
        // comes before it is ignored.
        var report = JsonSerializer.Deserialize<Dictionary<string, int>>(output.TrimEnd().Split('\n')[^1])!;
        // Fifteen minutes at 60 frames a second are 54,000 frames. The other bounds make sure that
        // the input really got into matches and around the pages.
        Assert.True(report["frames"] >= 15 * 60 * 60 && report["matches"] >= 2 && report["pages_seen"] >= 12, output);
        Assert.Equal(0, report["errors"]);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_ends_the_soak_with_its_seed_and_the_last_inputs(string fault)
    {
        using var output = new StringWriter();
        var soak = new SoakRun(seed: 4, minutes: 10, output);
        soak.Launched += Sabotages[fault];

        Assert.Equal(1, soak.Run().Errors);
        // The (?s) lets the dots run across lines, since the inputs are listed before the failure.
        Assert.Matches($"(?s)The last inputs:.+FAILED with seed 4 .+{fault}", output.ToString());
    }

    [Theory]
    [MemberData(nameof(Leaked))]
    public void Whatever_piles_up_between_returns_home_is_noticed(string what)
    {
        using var game = new TestGame();
        (GrowthWatch watch, List<object> kept) = (new(), []);

        SoakFailure failure = Assert.Throws<SoakFailure>(() =>
        {
            // Thirty returns are the limit: the watch has to throw before they are used up.
            for (int returns = 0; returns < 30; returns++)
            {
                Leaks[what](kept);
                watch.Measure(game.Engine);
            }
        });
        Assert.Contains(what, failure.Message);
    }
}
