using SkiaSharp;
using WyrmArena.Content;
using WyrmArena.Desktop.Drawing;
using WyrmArena.Desktop.Sound;
using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Desktop;

/// <summary>Makes the shared assets on other threads while the window opens, so that no frame waits for them later.</summary>
/// <remarks>What it has not reached yet, or fails to make, the game makes or reports when it asks for it.</remarks>
internal sealed class Preloader : IDisposable
{
    private const string IconSprite = "Icon/app";
    private static readonly PixelSize IconSize = new(128, 128);

    private readonly SvgArt _art;
    private readonly Task[] _work;
    private volatile bool _isStopping;

    public Preloader(SvgArt art)
    {
        _art = art;
        Icon = Task.Run(() => art.Rasterise((VectorSprite)GameContent.Sprite(IconSprite), IconSize));
        _work =
        [
            Task.Run(() => ReaderWarmUp.Run(address => GameContent.Shelf.Find(address) as string)),
            Task.Run(() => Load(IsTemplate)),
            Icon.ContinueWith(_ => Load(address => !IsTemplate(address))),
        ];
    }

    /// <summary>The window's icon, which is drawn first.</summary>
    public Task<SKImage> Icon { get; }

    public void Dispose()
    {
        _isStopping = true;
        Task.WaitAll(_work);
    }

    private static bool IsTemplate(string address) => address.StartsWith(AssetAddress.Template(""), StringComparison.Ordinal);

    // Templates are built in a game of their own that never runs; their meshes are shared and outlast it.
    private void Load(Func<string, bool> wanted)
    {
        using var workshop = new GameEngine(new EngineSetup(GameContent.Shelf));
        foreach (string address in GameContent.Shelf.Addresses.Where(wanted).TakeWhile(_ => !_isStopping))
            Log.Guard(address, Prepare);
    }

    private void Prepare(string address)
    {
        switch (GameContent.Shelf.Find(address))
        {
            case Blueprint when IsTemplate(address):
                GameEngine.Current.Assets.InstantiateNow(address);
                break;
            case VectorSprite sprite:
                _art.Prepare(sprite);
                break;
            case SoundClip clip:
                // Only to have the decoder compiled, which takes far longer than decoding does.
                Mp3.Decode(clip);
                break;
        }
    }
}
