using System.Drawing;

namespace WyrmArena.Framework;

public static partial class Tool
{
    public static SceneObject? FindNodeByName(string name, SceneObject root) =>
        root.Tree().FirstOrDefault(node => node.Name == name);

    public static void FindNodesByName(string name, SceneObject root, List<SceneObject> found) =>
        found.AddRange(root.Tree().Where(node => node.Name == name));

    /// <summary>Tints the objects' models with a colour written as in HTML.</summary>
    public static void ChangeMaterialColor(IEnumerable<SceneObject> objects, string color)
    {
        var tint = Rgba.Hex(ColorTranslator.FromHtml(color).ToArgb());
        foreach (SceneObject target in objects)
            target.Require<Model>().Tint = tint;
    }

    public static void ChangeMaterial(IEnumerable<SceneObject> objects, Surface material)
    {
        foreach (SceneObject target in objects)
            target.Require<Model>().Surface = material;
    }

    /// <summary>Replaces the children of each object in turn with a new instance of a template.</summary>
    public static async Task ChangeMode(IEnumerable<SceneObject> objects, string address)
    {
        foreach (SceneObject holder in objects)
        {
            foreach (SceneObject child in holder.Children)
                child.Destroy();
            // The holder may have moved while the model loaded.
            if (await ResourcesTool.Instance.LoadTemplate(address, holder.Position, holder.Rotation, holder).Task is { } model)
                (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        }
    }

    public static string ReadJson(string path) => File.ReadAllText(path);

    public static void CreateFile(string folder, string name, string text)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllLines(folder + name, [text]);
    }
}
