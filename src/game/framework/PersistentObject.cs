namespace WyrmArena.Framework;

/// <summary>Finds the services that live as components on named objects which survive scene loads.</summary>
public static class PersistentObject
{
    /// <summary>The component of the object with that name; both are created on first use.</summary>
    public static T Get<T>(string name) where T : Component, new() =>
        GameEngine.Current.Scene.Find(name)?.Get<T>() ?? Create<T>(name);

    /// <summary>A component on a new object, for a caller that keeps its own.</summary>
    public static T Create<T>(string name) where T : Component, new()
    {
        var holder = new SceneObject(name);
        holder.SurviveSceneLoads();
        return holder.Add<T>();
    }
}
