using WyrmArena.Engine.Storage;

namespace WyrmArena.Tools.Bench;

/// <summary>A game that is measured, and so must not log an error: a frame that fails does less than its work.</summary>
internal sealed class BenchGame(IPreferenceStore? store = null) : HeadlessGame(store: store)
{
    public override void Dispose()
    {
        base.Dispose();
        if (Errors.Count > 0)
            throw new InvalidOperationException($"The game logged an error: {Errors[0]}");
    }
}
