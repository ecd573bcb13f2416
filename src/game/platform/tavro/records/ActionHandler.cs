namespace Tavro;

/// <summary>Holds a callback that can be dropped as it runs, so that it runs at most once.</summary>
public sealed class ActionHandler(Action? complete)
{
    public Action? Complete { get; private set; } = complete;

    public void Invoke(bool clear = true)
    {
        Action? action = Complete;
        if (clear)
            Clear();
        action?.Invoke();
    }

    public void Clear() => Complete = null;
}

/// <summary>An <see cref="ActionHandler"/> whose callback takes a value.</summary>
public sealed class ActionHandler<T>(Action<T>? complete)
{
    public Action<T>? Complete { get; private set; } = complete;

    public void Invoke(T value, bool clear = true)
    {
        Action<T>? action = Complete;
        if (clear)
            Clear();
        action?.Invoke(value);
    }

    public void Clear() => Complete = null;
}
