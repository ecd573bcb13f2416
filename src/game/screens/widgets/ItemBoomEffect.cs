using WyrmArena.Framework;

namespace WyrmArena.Screens;

/// <summary>Bursts coins and gems out of a point of its page and flies them to the counters, in world units.</summary>
public sealed class ItemBoomEffect : Component
{
    public const string CoinPiece = "Coin";
    public const string GemPiece = "Gem";

    private const float LongestHover = 0.3f;

    private List<SceneObject> _objList = [];

    /// <summary>The seconds from the origin to the ring.</summary>
    public float duration1 { get; set; } = 0.4f;

    /// <summary>The seconds of scattering beyond the ring.</summary>
    public float duration2 { get; set; } = 0.4f;

    /// <summary>The seconds of the flight to the counter.</summary>
    public float duration3 { get; set; } = 0.4f;

    public int CoinsCount { get; private set; } = 10;

    public int GemsCount { get; private set; } = 1;

    public Vector3 CoinsEndPos { get; private set; }

    public Vector3 GemsEndPos { get; private set; }

    /// <summary>Loads the pictures and plays the burst; the callback runs when the last one has arrived.</summary>
    public void Setup(
        Vector3 originPos, float radius, int coinsCount, Vector3 coinsEndPos, int gemsCount, Vector3 gemsEndPos, Action? callback)
    {
        LoadAndStart().Detach();

        async Task LoadAndStart()
        {
            List<SceneObject> coins = await MakePictures(CoinPiece, coinsCount);
            List<SceneObject> gems = await MakePictures(GemPiece, gemsCount);

            // Set only now, so that a second burst cannot mix its pictures with these while they load.
            (CoinsCount, CoinsEndPos, GemsCount, GemsEndPos) = (coinsCount, coinsEndPos, gemsCount, gemsEndPos);
            _objList = [.. coins, .. gems];
            StartEffect(originPos, radius, callback);
        }
    }

    public void StartEffect(Vector3 originPos, float radius, Action? callback)
    {
        int flying = _objList.Count;
        foreach ((int index, SceneObject picture) in _objList.Index())
        {
            var direction = Vector3.Transform(Vector3.UnitY, Angles.Euler(0, 0, 360f * (index + 1) / _objList.Count));
            (picture.Position, picture.Active) = (originPos, true);
            Fly(picture, direction, radius, index < CoinsCount ? CoinsEndPos : GemsEndPos).OnComplete(() =>
            {
                picture.Active = false;
                if (--flying == 0)
                    callback?.Invoke();
            });
        }
    }

    private async Task<List<SceneObject>> MakePictures(string piece, int count)
    {
        if (await ResourcesTool.Instance.LoadUITemplate(piece).Task.For(this) is not { } template)
            return [];
        template.Active = false;
        List<SceneObject> pictures = [.. Enumerable.Range(0, count).Select(_ => template.Clone(Object))];
        ResourcesTool.Instance.ReleaseTemplate(template);
        return pictures;
    }

    private Tween Fly(SceneObject picture, Vector3 direction, float radius, Vector3 target)
    {
        RandomSource random = Engine.CosmeticRandom;
        Vector3 onRing = picture.Position + direction * radius;
        Vector3 scattered = onRing + direction * new Vector3(random.Between(0, radius), random.Between(0, radius), 0);

        // Only the timeline eases, so that the pictures do not stall at the ring and at the scatter point.
        return Tween.Sequence(picture)
            .Then(picture.MoveTo(onRing, duration1).WithEase(Ease.Linear))
            .Then(picture.MoveTo(scattered, duration2).WithEase(Ease.Linear))
            .Wait(random.Between(0, LongestHover))
            .Then(picture.MoveTo(target, duration3).WithEase(Ease.Linear))
            .WithEase(Ease.QuadOut);
    }
}
