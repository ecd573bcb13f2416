using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Gameplay;

/// <summary>The icons on the player's label for the top places held on the leaderboards.</summary>
public static class TitleIcons
{
    private static readonly (RankPageEnum Board, int TitledPlaces)[] Boards =
    [
        (RankPageEnum.Global, 3),
        (RankPageEnum.Day, 3),
        (RankPageEnum.Kill, 3),
        (RankPageEnum.Endless, 1),
        (RankPageEnum.Bounty, 1),
    ];

    /// <summary>Shows the titles held now, if the label exists.</summary>
    public static void Show(SceneObject? label)
    {
        if (!label.Exists())
            return;
        ArraySegment<SceneObject> slots = label.Child("box/rankbox").Children;
        foreach (SceneObject slot in slots)
            slot.Active = false;
        int used = 0;
        foreach ((RankPageEnum board, int titledPlaces) in Boards)
        {
            int place = RankDataManager.Instance.GetSelfRankIndex(board);
            if (place < 0 || place >= titledPlaces)
                continue;
            SceneObject slot = slots[used++];
            ResourcesTool.Instance.LoadSprite($"Icon/Title/{board}/{place}", slot.Require<UiImage>());
            slot.Active = true;
        }
    }

    /// <summary>Calls back whenever a board that awards titles has been refreshed.</summary>
    public static void Watch(Action refreshed)
    {
        foreach ((RankPageEnum board, _) in Boards)
            RankDataManager.Instance.SetCallBack(board, refreshed);
    }

    public static void StopWatching(Action refreshed)
    {
        foreach ((RankPageEnum board, _) in Boards)
            RankDataManager.Instance.RemoveCallBack(board, refreshed);
    }
}
