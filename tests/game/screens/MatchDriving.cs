using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Framework.UI;
using WyrmArena.Modes;

namespace WyrmArena.Tests.Screens;

/// <summary>Takes a test game into a match, and out of it again, through the real scenes and pages.</summary>
internal static class MatchDriving
{
    public static ArenaMatch Match => (ArenaMatch)GamingBaseManager.Current;

    public static int Stored(string key) => new PlayerInfoMode().GetItem(key, 0);

    extension(TestGame game)
    {
        /// <summary>Goes from the menu into a match, and returns once it is running.</summary>
        public void EnterMatch(int mode)
        {
            if (mode == MatchModes.Normal)
                GameUICtr.Instance.OpenAndCloseOtherUI(UINameEnum.Gaming);
            else
                SceneController.Instance.LoadScene<SceneBase>(mode == MatchModes.Bounty ? SceneNames.Bounty : SceneNames.Endless);
            game.RunUntil(() => Match.GameState == GameState.Start, what: "the match to start");
        }

        /// <summary>Opens a page over the home scene.</summary>
        public T Open<T>(string page, params object?[] param) where T : UIPage
        {
            GameUICtr.Instance.OpenUI(page, param);
            game.Settle();
            return game.AwaitPage(page).Require<T>();
        }

        /// <summary>Plays on, with a player who cannot be eaten, until the clock stops the match.</summary>
        public void OutlastClock() => game.RunUntil(
            () =>
            {
                Match.PlayerCtr!.Invincible = true;
                return Match.GameState != GameState.Start;
            },
            seconds: 120);

        public void GetEaten()
        {
            Match.PlayerCtr!.DeathEvent(Match.Roster.Rivals.First().Object);
            game.AwaitPage(UINameEnum.GameOver);
        }

        public void TapWhenReady(string widget)
        {
            game.RunUntil(() => game.CanTap(game.Widget(widget)), what: widget);
            game.Tap(widget);
        }

        public void AwaitHome()
        {
            game.AwaitPage(UINameEnum.Main);
            game.Settle();
            Assert.Equal(SceneNames.Game, game.Engine.Scene.Name);
        }
    }
}
