using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>Gives the player's snake what was bought on the main menu, with an effect to show it.</summary>
internal sealed class Upgrades(ArenaMatch match)
{
    private const float EffectSeconds = 1;

    public void AddLevels(int count) => match.WhenPlayerIsBuilt(player => player.OutAddExp(count));

    public void RaiseStartLevel() => Apply(TemplateNames.LevelUpgrade, player => player.OutAddExp());

    public void RaiseSpeed() => Apply(TemplateNames.SpeedUpgrade, player => player.UpdateSpeed());

    // The magnet's level is read whenever a magnet is picked up.
    public void RaiseMagnet() => Apply(TemplateNames.MagnetUpgrade, _ => { });

    private void Apply(string effect, Action<PlayerSnakeRoleCtr> upgrade) => match.WhenPlayerIsBuilt(player =>
    {
        upgrade(player);
        Celebrate(effect).Detach();
    });

    private async Task Celebrate(string name)
    {
        SceneObject effect = (await match.GetTemplatePoolObj(name).For(match)).Clone();
        effect.Position = match.Object.Position;
        effect.SetUniformScale(match.PlayerRole!.Scale);
        effect.MoveTo(match.Player!.Position, EffectSeconds).OnComplete(effect.Destroy);
    }
}
