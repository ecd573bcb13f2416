using WyrmArena.Content.Dragons;
using WyrmArena.Gameplay;
using WyrmArena.Modes;

namespace WyrmArena.Content.Scenes;

/// <summary>
/// Thins out the scales of the duel's straight, tightly packed bodies and sends a wave along them. The player's grown
/// dragon lies close under the camera, where it wears its fins and finery smaller, so that they leave its shape in view.
/// </summary>
internal sealed class DuelSway : Component
{
    // In a dragon's own units, like its models.
    private const float LeastSpacing = 1.3f;
    private const float WaveLength = 17;
    private const float Amplitude = 0.75f;
    private const float StiffNeck = 6;

    private const float WavesPerSecond = 0.7f;

    // A dragon drawn this many times larger than a hatchling crowds the near end of the duel.
    private const float Crowding = 1.5f;

    private readonly List<(SceneObject Shape, float Behind)> _scales = [];
    private readonly List<Model> _slimmed = [];
    private readonly HashSet<SceneObject> _dressed = [];
    private BossManager _duel = null!;

    protected override void OnFirstFrame() => _duel = Object.Require<BossManager>();

    protected override void OnLateUpdate()
    {
        Adopt(_duel.PlayerSnake);
        Adopt(_duel.BossSnake);
        float time = (float)Engine.Time.Elapsed * WavesPerSecond;
        foreach ((SceneObject shape, float behind) in _scales)
        {
            (float sin, float cos) = float.SinCosPi(2 * (behind / WaveLength - time));
            float reach = Amplitude * MathF.Min(1, behind / StiffNeck);
            shape.LocalPosition = Vector3.UnitX * (reach * sin);
            shape.LocalRotation = Angles.Heading(new Vector3(-reach * cos * MathF.Tau / WaveLength, 0, 1));
        }

        // A segment takes the mesh of its stage of growth a little after it is laid.
        foreach (Model model in _slimmed)
        {
            if (model.Mesh is { } mesh)
                model.Mesh = Slimmed.Of(mesh);
        }
    }

    private void Adopt(SceneObject? head)
    {
        if (head?.Children is not [.., { Tag: SnakeTags.Tail } tail] || !_dressed.Add(head))
            return;
        bool crowds = head == _duel.PlayerSnake && head.LocalScale.X >= Crowding;
        if (crowds)
            _slimmed.AddRange(SkinStages.HeadModels(head).Select(face => face.Get<Model>()).OfType<Model>());
        float lastShown = 0;
        foreach (SceneObject segment in head.Children.Where(child => child.Tag is SnakeTags.Body or SnakeTags.Tail))
        {
            (SceneObject shape, float behind) = (segment.Children[0], -segment.LocalPosition.Z);
            shape.Active = segment == tail || behind - lastShown >= LeastSpacing;
            if (!shape.Active)
                continue;
            _scales.Add((shape, behind));
            lastShown = behind;
            if (crowds && shape.Get<Model>() is { } model)
                _slimmed.Add(model);
        }
    }
}
