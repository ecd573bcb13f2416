namespace WyrmArena.Framework;

/// <summary>A component of which the scene has one, found or created on first use.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    public static T Instance
    {
        get
        {
            Slot slot = GameEngine.Current.Service<Slot>();
            if (!slot.Instance.Exists())
                slot.Instance = GameEngine.Current.Scene.FindComponent<T>() ?? Create(slot);
            return slot.Instance;
        }
    }

    /// <summary>Tells whether this is the one instance, and removes it when it is not.</summary>
    public bool CheckInstance()
    {
        if (this == Instance)
            return true;
        Remove();
        return false;
    }

    protected override void OnCreate() => CheckInstance();

    private static T Create(Slot slot)
    {
        string name = typeof(T).FullName!;
        Log.Error(name + "is nothing");
        return new SceneObject(name).Add(slot.Instance = new T());
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
