/*
 * Runs a match whose clock counts up: AdvanceClock adds one to CurTime and sends the new total to
 * the UI, and ElapsedSeconds reads the same counter. The pages' upgrade events all go through one
 * Upgrades object tied to this match.
 */
using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>The endless match: its clock counts up, and the rivals grow ever fiercer until the player falls.</summary>
public sealed class EndlessManager() : ArenaMatch(EndlessRules)
{
    private static readonly MatchRules EndlessRules = new(MatchModes.Endless, UINameEnum.GamingEndlessUI)
    {
        NewPlayer = () => new EndlessPlayerSnakeRoleCtr(),
        NewRival = () => new EndlessAISnakeRoleCtr(),
        Pacemakers = 4,
        MaxPace = 2,
    };

    public override int ElapsedSeconds => CurTime;

    /// <summary>
    /// Built on first use, because a property initializer could not pass this.
    /// </summary>
    private Upgrades Upgrades => field ??= new Upgrades(this);

    public void AddInitLevelUIEvent(int count) => Upgrades.AddLevels(count);

    public void UpInitLevelUIEvent() => Upgrades.RaiseStartLevel();

    public void UpSpeedLevelUIEvent() => Upgrades.RaiseSpeed();

    public void UpMagnetLevelUIEvent() => Upgrades.RaiseMagnet();

    protected override void OnArenaBuilt(PlayerSnakeRoleCtr player) => player.SnakeRole.OutPropSpeedUp = ConfigCtr.OutPropSpeedUp;

    protected override bool AdvanceClock()
    {
        // Incremented before it is sent, so a tick from 59 reports 60.
        SendEventToUI(CtrEventEnum.GameTimeUpdate, ++CurTime);
        return true;
    }

    protected override void OnSecondPlayed() => CatchUp.AIChasingPlayer();
}
