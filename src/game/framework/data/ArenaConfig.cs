namespace WyrmArena.Framework.Data;

/// <summary>The tuning that all matches share. Distances are world units, times seconds, and speeds units per frame.</summary>
public abstract class ArenaConfig<T> : Singleton<T> where T : ArenaConfig<T>, new()
{
    public const int GameTime = 80;

    /// <summary>The spawner refills the arena when it has fewer foods than this.</summary>
    public const int FoodMinCount = 800;
    public const int FoodMaxCount = 850;
    public const int FoodInitCount = 10;
    public const int BodyCreateFood = 1;
    public const int MaxProp = 5;
    public const int CratePropTime = 10;

    public const float OrthographicSize = 19.5f;

    public const float ReviveSpeedUp = 1.5f;

    /// <summary>How long a revived or respawned snake is protected.</summary>
    public const float Invincible = 3;

    public const float AIMinRange = 50;
    public const float AIMaxRange = 130;

    /// <summary>A rival that was sent towards the player turns back to food within this distance.</summary>
    public const float AILookPlayerRange = 30;
    public const int AILookPlayerTime = 5;
    public const int AILookPlayerLevel = 400;

    /// <summary>A squared distance.</summary>
    public const float AIChasingPlayerRange = 20000;
    public const int AIChasingPlayerTime = 5;
    public const int AIChasingPlayerLevel = 3500;
    public const float AIReviveMaxLength = 200;
    public const float AIReviveMinLength = 10;

    /// <summary>Every so many start levels raise the rivals' level cap by <see cref="AIAutoLevel"/>.</summary>
    public const int AIAutoLevelInterval = 10;
    public const int AIAutoLevel = 50;

    public const int LevelAddLength = 1;
    public const float LevelAddScale = 0.008f;

    /// <summary>Levels for each added segment.</summary>
    public const int AddLengthExp = 5;
    public const int LevelExp = 1;
    public const int MaxBodyCount = 50;

    /// <summary>The most that growth adds to a scale of 1.</summary>
    public const float MaxScaleNum = 5;
    public const float bodyDistance = 1.3f;
    public const int BodyGap = 10;
    public const int InitBodyLength = 4;
    public const int InitAIBodyLength = 4;

    public const float maxspeed = 1;
    public const float playerspeed = 0.16f;

    /// <summary>The share of speed gained for each unit of added scale.</summary>
    public const float LevelUpScaleParam = 0.85f;

    /// <summary>The bonus of a bought speed level up to 50; the next two hold up to 200 and beyond.</summary>
    public const float LevelUpAddSpeed1 = 0.0015f;
    public const float LevelUpAddSpeed2 = 0.001f;
    public const float LevelUpAddSpeed3 = 1e-8f;
    public const float AISubLevelUpAddSpeed = 0.02f;

    public const float PropSpeedUpTime = 2;
    public const float PropSpeedUp = 1.2f;
    public const float ShieldInvincible = 1.5f;

    /// <summary>How long a snake that has rebounded ignores steering and further rebounds.</summary>
    public const float Rigidity = 0.16f;
    public const float MagnetInitTime = 0.5f;
    public const float MagnetTimeParam1 = 0.2f;
    public const float MagnetTimeParam2 = 0.1f;
    public const float MagnetRange = 10;
    public const float OutPropSpeedUp = 1.2f;
    public const float OutMagnetTime = 10;

    public const float BossScale = 7;

    public static readonly IReadOnlyList<Vector3> MapBound = Square(200);
    public static readonly IReadOnlyList<Vector3> MapBossBound = Square(220);
    public static readonly IReadOnlyList<Vector3> MapFoodBound = MapBound;
    public static readonly IReadOnlyList<Vector3> MapInitFoodBound = Square(10);

    /// <summary>The size of food from the player's levels 1, 50, 200 and 400.</summary>
    public static readonly IReadOnlyList<float> FoodsScale = [1, 1.5f, 2, 2.5f];

    /// <summary>The camera's zoom from the player's levels 50, 200 and 400.</summary>
    public static readonly IReadOnlyList<float> OrthographicScale = [1.59f, 2.8f, 4.6f];
    public static readonly Vector3 CameraPos = new(0, 156.9f, -171.4f);
    public static readonly Vector3 CameraRota = new(42.451f, 0, 0);

    public static readonly Vector3 BossCameraPos = new(19.5f, 56.04f, -202.8f);
    public static readonly Vector3 BossCameraRota = new(36.516f, -14.914f, -0.337f);
    public static readonly IReadOnlyList<float> BossDistance = [150, 150, 150];
    public static readonly Vector3 BossPos = new(0, 0, 26.7f);

    /// <summary>The corners clockwise from the top left, seen from above with +z up.</summary>
    private static Vector3[] Square(float half) =>
        [new(-half, 0, half), new(half, 0, half), new(half, 0, -half), new(-half, 0, -half)];
}
