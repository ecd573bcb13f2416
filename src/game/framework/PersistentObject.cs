namespace WyrmArena.Framework;

/// <summary>Finds the services that live as components on named objects which survive scene loads.</summary>
public static class PersistentObject
{
    /// <summary>The component of the object with that name; both are created on first use.</summary>
    public static T Get<T>(string name) where T : Component, new()
    {
        if (GameEngine.Current.Scene.Find(name)?.Get<T>() is { } service)
            return service;
        var holder = new SceneObject(name);
        holder.SurviveSceneLoads();
        return holder.Add<T>();
    }
}
