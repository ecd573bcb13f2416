using System.Globalization;

namespace WyrmArena.Gameplay;

// What a kill or a cut does to a chain, and the food that it leaves.
public partial class SnakeRole
{
    private (int Level, string? Text) _droppedLevel;

    /// <summary>Kills the snake of that head, whose whole body turns into food.</summary>
    public void AttackHead(SceneObject head)
    {
        SnakeRole victim = head.Require<SnakeRole>();
        if (IsPlayer || victim.IsPlayer)
            victim.CreateSplashEff(head.Position);
        if (victim.Bodys.Count > 0)
            AttackBody(victim.Bodys[0].Object);
        victim.SnakeRoleCtr?.DeathEvent(Object);
        victim.CreateFood();
    }

    /// <summary>Cuts another snake at one of its segments.</summary>
    public void AttackBody(SceneObject segment)
    {
        // A segment that no chain holds, as those of the templates, belongs to nobody.
        if (segment.Get<SnakeBody>() is { SnakeRole: { } owner } body && body.Head != Object)
            owner.BeAttack(Object, segment);
    }

    /// <inheritdoc cref="AttackBody"/>
    public void AttackTail(SceneObject segment) => AttackBody(segment);

    /// <summary>Turns the chain into food from the segment that was hit on, and closes the stump with a new tail.</summary>
    public void BeAttack(SceneObject cutter, SceneObject segment)
    {
        if (IsPlayer || cutter.Require<SnakeRole>().IsPlayer)
            CreateSplashEff(segment.Position);
        int cut = segment.Require<SnakeBody>().Index;
        for (int i = cut; i < _bodys.Count; i++)
            _bodys[i].CreateFood();
        int kept = Math.Max(0, Math.Min(cut, _bodys.Count) - 1);
        while (_bodys.Count > kept)
            TakeLast().Object.Recycle();
        if (kept > 0)
            CloseStump();
    }

    /// <summary>Drops one food at the head.</summary>
    public void CreateFood() => DropFood(Object.Position);

    public void CreateSplashEff(Vector3 point) => GamingManager.Templates.Flash(TemplateNames.Splash(SkinIndex), point, Scale);

    // The food's name carries its dropper's level, which decides what it is worth; the foods of one level share its text.
    internal void DropFood(Vector3 point)
    {
        if (FoodTemplate is null)
            return;
        int level = SnakeRoleCtr?.Level ?? InitLevel;
        if (_droppedLevel.Level != level || _droppedLevel.Text is null)
            _droppedLevel = (level, level.ToString(CultureInfo.InvariantCulture));
        SceneObject food = Edibles.Place(FoodTemplate, _droppedLevel.Text, point, Scale);
        food.Face(Angles.Direction(Engine.CosmeticRandom.Next(0, 360)));
        GamingManager.Foods.Add(food);
    }

    private void CloseStump()
    {
        (SnakeBody last, int index) = (_bodys[^1], _bodys.Count - 1);
        if (last.BodyType == BodyType.Tail)
            TakeLast().Object.Recycle();
        Attach(CloneSegment(BodyType.Tail), index, BodyType.Tail, last.Parent, isScale: true);
    }
}
