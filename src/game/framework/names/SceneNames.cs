namespace WyrmArena.Framework;

/// <summary>The addresses of the scenes, and the names of the objects that every scene has.</summary>
public static class SceneNames
{
    public const string Game = "Scenes/GameScene";
    public const string Bounty = "Scenes/BountyScene";
    public const string Endless = "Scenes/EndlessScene";
    public const string Boss = "Scenes/BossScene";
    public const string Landscape = "Scenes/MainScene";

    public const string Controller = "SceneManager";
    public const string MainCamera = "MainCamera";
    public const string Canvas = "Canvas";
}
