namespace WyrmArena.Platform;

/// <summary>One of the JSON files that configure a build, read when it is first needed and then kept.</summary>
internal sealed class ConfigFile<T> where T : class
{
    private T? _settings;

    /// <summary>The settings at the address; null when the build carries no such file.</summary>
    public static T? Load(string address)
    {
        GameEngine engine = GameEngine.Current;
        return engine.Service<ConfigFile<T>>()._settings ??=
            engine.Assets.ReadNow<string>(address) is { } json ? JsonText.Read<T>(json) : null;
    }
}
