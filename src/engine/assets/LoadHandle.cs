namespace WyrmArena.Engine.Assets;

/// <summary>How far a load has come.</summary>
public enum LoadStatus
{
    Running,
    Succeeded,
    Failed,
}

/// <summary>One request to the catalogue, valid until it is released.</summary>
public abstract class LoadHandle
{
    public LoadStatus Status { get; private protected set; }

    public bool IsValid { get; private set; } = true;

    /// <summary>Gives the request up. If it is still running it is dropped: it makes nothing and never finishes.</summary>
    public void Release() => IsValid = false;

    internal abstract void Finish();
}

/// <summary>A request for an asset or an instance of type <typeparamref name="T"/>.</summary>
public sealed class LoadHandle<T> : LoadHandle where T : class
{
    private readonly TaskCompletionSource<T?> _done = new();
    private readonly string _address;
    private readonly Func<T?> _load;

    internal LoadHandle(string address, Func<T?> load) => (_address, _load) = (address, load);

    public T? Result { get; private set; }

    /// <summary>Finishes with the result, or with null after a failure, which has then been logged.</summary>
    public Task<T?> Task => _done.Task;

    internal override void Finish()
    {
        try
        {
            Result = _load();
        }
        catch (Exception failure)
        {
            Log.Error($"Cannot load \"{_address}\": {(failure is InvalidDataException ? failure.Message : failure)}");
        }

        Status = Result is null ? LoadStatus.Failed : LoadStatus.Succeeded;
        _done.SetResult(Result);
    }
}
