namespace WyrmArena.Platform;

/// <summary>Calls the host app's activity by method name; a call that fails is logged and answers its type's default.</summary>
public sealed class AndroidActivityInstance
{
    private readonly IHostApp? _host = GameEngine.Current.Host;

    /// <summary>Whether the game runs inside an app that plays the phone's part.</summary>
    public static bool HasHost => GameEngine.Current.Host is not null;

    public void Call(string method, params object?[] arguments) => Call<object>(method, arguments);

    public T? Call<T>(string method, params object?[] arguments)
    {
        try
        {
            return (T?)(_host ?? throw new InvalidOperationException("There is no host app.")).Call(method, arguments);
        }
        catch (Exception failure)
        {
            Log.Error($"The host app's \"{method}\" failed: {failure.Message}");
            return default;
        }
    }
}
