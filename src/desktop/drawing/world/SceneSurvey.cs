/*
 * Fills the draw list from a camera's scene by a depth-first walk that carries each object's
 * matrix down to its children. Visit gathers running labels and hands running models to AddModel,
 * which adds shadows, meshes and particles. DrawList.Begin must come before Run, since the list
 * culls as things are added. Run sets the camera rotation and label list that the walk reads.
 */
namespace WyrmArena.Desktop.Drawing.World;

/// <summary>Walks the shown objects of the world, poses them, and lists their meshes and labels.</summary>
internal sealed class SceneSurvey(DrawList list)
{
    private Quaternion _cameraRotation;
    private List<WorldLabel>? _labels;

    public void Run(Camera camera, List<WorldLabel>? labels)
    {
        (_cameraRotation, _labels) = (camera.Object.Rotation, labels);
        IReadOnlyList<SceneObject> roots = camera.Object.Scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i] is { IsShown: true, HasRect: false } root)
                Visit(root, Matrix4x4.Identity);
        }
    }

    private static Matrix4x4 Compose(Vector3 scale, Quaternion rotation, Vector3 position)
    {
        // Row vectors meet the left matrix first, so scale comes before rotation; the position is
        // set last and neither alters it.
        Matrix4x4 matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    private void Visit(SceneObject node, in Matrix4x4 parentPlace)
    {
        node.Pose();
        Matrix4x4 place = node.LocalMatrix * parentPlace;
        foreach (Component component in node.Components)
        {
            if (component is Model { IsRunning: true } model)
                AddModel(model, place);
            else if (component is WorldLabel { IsRunning: true } label)
                _labels?.Add(label);
        }

        // A hidden child takes its whole subtree with it, and one with a rect is entered only if
        // it has a label.
        foreach (SceneObject child in node.Children.AsSpan())
        {
            if (child.IsShown && (!child.HasRect || child.Get<WorldLabel>() is not null))
                Visit(child, place);
        }
    }

    private void AddModel(Model model, in Matrix4x4 place)
    {
        // This comes before the mesh check, so a model without a mesh can still cast a shadow.
        if (model.ShadowRadius > 0)
            BlobShadow.Cast(list, model, place);
        if (model.Mesh is null)
            return;
        if (model is Particles particles)
            Log.Guard((survey: this, particles, place), static call => call.survey.AddParticles(call.particles, call.place));
        else
            list.Add(model.Mesh, model.Surface, place, model.Palette, model.Tint);
    }

    private void AddParticles(Particles swarm, in Matrix4x4 place)
    {
        (float age, float size) = (swarm.Age, place.X.Length());
        for (int i = 0; i < swarm.Count; i++)
        {
            Particle one = swarm.Motion?.Invoke(i, age) ?? new Particle(default, Vector3.One, Quaternion.Identity, Rgba.White);
            if (one.Scale == Vector3.Zero)
                continue;
            // A particle facing the camera takes only position and size from the place, and turns
            // by its own rotation, then the camera's: scale 0.5 under a place scaled by 2 gives 1.
            Matrix4x4 placed = swarm.FacesCamera
                ? Compose(one.Scale * size, _cameraRotation * one.Rotation, Vector3.Transform(one.Position, place))
                : Compose(one.Scale, one.Rotation, one.Position) * place;
            list.Add(swarm.Mesh!, swarm.Surface, placed, swarm.Palette, swarm.Tint * one.Tint);
        }
    }
}
