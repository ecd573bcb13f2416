namespace WyrmArena.Content.Dragons;

/// <summary>Keeps the duel's flood of splashes from merging into a wall: few of them show, each turned its own way.</summary>
internal sealed class SplashThinner : Component
{
    private const float SplashesPerSecond = 12;
    private const float MostAtOnce = 4;

    protected override void OnCreate() => Show(false);

    protected override void OnFirstFrame() => Show(Engine.Service<Allowance>().TryTake(Engine.Time.Elapsed));

    private void Show(bool shows)
    {
        Quaternion turn = Angles.Euler(0, Engine.CosmeticRandom.Between(0, 360), 0);
        foreach (SceneObject layer in Object.Children)
            (layer.Active, layer.LocalRotation) = (shows, turn);
    }

    private sealed class Allowance
    {
        private double _busyUntil;

        public bool TryTake(double now)
        {
            if (_busyUntil - now >= MostAtOnce / SplashesPerSecond)
                return false;
            _busyUntil = Math.Max(_busyUntil, now) + 1 / SplashesPerSecond;
            return true;
        }
    }
}
