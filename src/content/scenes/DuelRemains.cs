using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Content.Scenes;

/// <summary>Tapers the front of a beaten dragon's body, which would otherwise end in the flat face of a cut segment.</summary>
internal sealed class DuelRemains : Component
{
    // How many of the foremost segments that are drawn narrow towards the cut.
    private const int Tapered = 4;

    private BossManager _duel = null!;

    protected override void OnFirstFrame() => _duel = Object.Require<BossManager>();

    protected override void OnLateUpdate()
    {
        if (_duel.WinRole is null)
            return;
        int place = 0;
        foreach (SceneObject part in _duel.PlayerSnakeList.Concat(_duel.BossSnakeList))
        {
            if (place == Tapered)
                return;
            if (part is not { IsAlive: true, Tag: SnakeTags.Body or SnakeTags.Tail, Children: [{ Active: true } shape, ..] })
                continue;
            shape.LocalScale = new Vector3((place + 1f) / (Tapered + 1));
            place++;
        }
    }
}
