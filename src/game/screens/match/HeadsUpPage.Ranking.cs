using WyrmArena.Framework;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Screens;

// The live ranking, and the arrow that points to its leader.
public abstract partial class HeadsUpPage
{
    private const float ArrowInset = 150;

    private static readonly Rgba PlayerColour = Rgba.FromBytes(255, 241, 76);
    private static readonly RankRow[] TopRows = [new("First", "gm_first"), new("Second", "gm_second"), new("Third", "gm_third")];
    private static readonly RankRow OwnRow = new("Me", "gm_me");

    public void GameRankUpdateCtrEvent(IList<SceneObject> ranks, SceneObject player)
    {
        int place = ranks.IndexOf(player);
        Widget("Me").Active = place >= TopRows.Length;
        SetText("meTxt", "第" + (place < 0 ? "无" : (place + 1).ToText()));
        ShowRow(OwnRow, player.Require<SnakeRoleCtr>());
        if (ranks.Count < TopRows.Length)
            return;
        for (int i = 0; i < TopRows.Length; i++)
        {
            SnakeRoleCtr snake = ranks[i].Require<SnakeRoleCtr>();
            ShowRow(TopRows[i], snake);
            Widget<UiText>(TopRows[i].Place).Color = snake.IsPlayer ? PlayerColour : Rgba.White;
        }
    }

    // PERF: this runs in every frame and must not allocate.
    public void UpdateNoOneTipCtrEvent(Vector3 screenpos)
    {
        Box2 page = UITransform.Bounds;
        Vector2 leader = UITransform.ScreenToLocal(screenpos.AsVector2());
        var onEdge = Vector2.Clamp(leader, page.Min, page.Max);
        Vector2 outward = (onEdge - page.Centre).Unit();
        Widget("gm_NoOneArr").LocalRotation = Angles.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(outward.Y, outward.X)));
        SceneObject holder = Widget("gm_NoOne");
        holder.Rect.AnchoredPosition = onEdge - outward * ArrowInset;

        // A dialog stops the match, and the arrow would stand out from under it.
        holder.Active = !page.Contains(leader) && Match.GameState == GameState.Start;
    }

    /// <summary>The number that the ranking shows for a snake of that level.</summary>
    protected virtual int ScoreOf(int level) => level;

    private void ShowRow(RankRow row, SnakeRoleCtr snake)
    {
        Widget(row.Row).Child("background").Active = snake.IsPlayer;
        Widget(row.Row).Child("background1").Active = !snake.IsPlayer;
        SetText(row.Name, snake.NickName);
        SetText(row.Score, ScoreOf(snake.Level).ToText());
    }

    /// <summary>The widgets of a row of the ranking, named once rather than at every second's update.</summary>
    private sealed record RankRow(string Row, string Prefix)
    {
        public string Place { get; } = Prefix + "Txt";

        public string Name { get; } = Prefix + "NameTxt";

        public string Score { get; } = Prefix + "ScoreTxt";
    }
}
