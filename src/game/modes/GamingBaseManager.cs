using WyrmArena.Framework;
using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>How far a match has come.</summary>
public enum GameState
{
    /// <summary>The arena is built or being built, and the snakes stand idle.</summary>
    Read = 0,
    Start = 1,

    /// <summary>The match waits for the player to revive or to take extra time.</summary>
    Stop = 2,
    Result = 3,
}

/// <summary>What the snakes and the pages know of the match that they are part of.</summary>
public class GamingBaseManager : SceneBase
{
    public GamingBaseManager() => Templates = new TemplateCache(this);

    /// <summary>The manager of the loaded scene, which must be an arena.</summary>
    public static GamingBaseManager Current => SceneController.Instance.FindActiveSceneBase() as GamingBaseManager
        ?? throw new InvalidOperationException("The loaded scene is not an arena.");

    public GameState GameState { get; private set; }

    public GamingData GamingData { get; protected set; } = null!;

    public ArenaBounds Bounds { get; set; } = new(ConfigCtr.MapBound);

    public SceneObject? MainCamera => Camera?.Object;

    public Camera? Camera { get; protected set; }

    /// <summary>The head of the player's snake; null until it is built.</summary>
    public SceneObject? Player => PlayerCtr?.Object;

    public PlayerSnakeRoleCtr? PlayerCtr { get; protected set; }

    public SnakeRole? PlayerRole => PlayerCtr?.SnakeRole;

    /// <summary>Every food that lies in the arena, spawned or dropped, oldest first.</summary>
    public LyingList Foods { get; } = new();

    /// <summary>Every pickup that lies in the arena.</summary>
    public LyingList Props { get; } = new();

    /// <summary>What the spawned foods are copies of; null until the first of them is due.</summary>
    public SceneObject? FoodTemplate { get; internal set; }

    /// <summary>Spare objects by name; no match recycles any so far.</summary>
    public Dictionary<string, List<SceneObject>> Pool { get; } = [];

    public TemplateCache Templates { get; }

    public void GameStart() => GameState = GameState.Start;

    public void GameStop() => GameState = GameState.Stop;

    public void GameResult() => GameState = GameState.Result;

    public virtual void PlayerDeathEvent(SceneObject head) => GameStop();

    public virtual void AIDeathEvent(SceneObject head, string nickName, int level) { }

    /// <inheritdoc cref="TemplateCache.Get(string)"/>
    public Task<SceneObject> GetTemplatePoolObj(string name) => Templates.Get(name);

    /// <inheritdoc cref="TemplateCache.Get(string, Vector3, Quaternion)"/>
    public Task<SceneObject> GetTemplatePoolObj(string name, Vector3 position, Quaternion rotation) =>
        Templates.Get(name, position, rotation);
}
