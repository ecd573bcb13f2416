/*
 * Runs the trial that kills a game while it saves, and proves that its audit can fail by handing
 * it spoilt saves in a temporary folder.
 */
using WyrmArena.Engine.Storage;
using WyrmArena.Framework.Data;
using WyrmArena.Tools.Saves;

namespace WyrmArena.Tests.Tools;

public sealed class KillTrialTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly KillTrial _trial;

    public KillTrialTests() => _trial = new KillTrial(_folder.Path, new RandomSource(1));

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_game_that_is_killed_while_it_saves_keeps_each_purchase_whole_or_not_at_all()
    {
        // A null result means that the audit found nothing to complain of.
        for (int kill = 0; kill < 5; kill++)
            Assert.Null(_trial.Run());
    }

    [Fact]
    public void The_audit_notices_a_lost_purchase_half_a_purchase_and_a_torn_file()
    {
        _trial.FillPurse();
        // One purchase is claimed as confirmed but none was made, so the save falls short.
        Assert.Contains("0 are left", _trial.Audit(confirmedPurchases: 1));

        using (new TestGame(store: new PreferencesFile(_folder.Path)))
            new PlayerInfoMode().SetItem(PlayerInfoMode.Speed, 2);
        Assert.Contains("Paid (0, 0)", _trial.Audit(0));

        // Cuts the JSON off inside a name, as a broken write would.
        File.WriteAllText(_folder["preferences.json"], "{ \"PlayerInfoMo");
        Assert.Contains("damaged", _trial.Audit(0));
    }
}
