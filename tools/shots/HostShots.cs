/*
 * Stages two screenshots of what can cover the game: an advert after 1.7 seconds, and what the
 * back key brings up on the menu after half a second.
 */
using WyrmArena.Platform;

namespace WyrmArena.Tools.Shots;

/// <summary>What the host app shows over the game.</summary>
internal sealed class HostShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("host-advert", StageAdvert), new("host-exit", StageExit)];

    private static void StageAdvert(HeadlessGame game)
    {
        SDKManager.Instance.ShowVideo(null);
        game.Run(1.7f);
    }

    private static void StageExit(HeadlessGame game)
    {
        game.StartAtMenu();
        game.Engine.Input.PressKey(Key.Back);
        game.Run(0.5f);
    }
}
