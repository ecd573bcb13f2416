using WyrmArena.Engine.Storage;

namespace WyrmArena.Engine.Loop;

/// <summary>What the outside world hands to a new <see cref="GameEngine"/>; the defaults suit a headless game.</summary>
public sealed record EngineSetup(IAssetSource Assets)
{
    public int Seed { get; init; }

    public Journal Journal { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IPreferenceStore Store { get; init; } = new MemoryStore();

    public IAudioOutput? Audio { get; init; }

    public IHostApp? Host { get; init; }

    public string? DataFolder { get; init; }
}
