using System.Globalization;
using WyrmArena.Framework.Data;

namespace WyrmArena.Gameplay;

// Food: what it is worth and how it is swallowed.
public partial class SnakeRoleCtr
{
    /// <summary>How many pieces a dropped food has, each worth one spawned food to a rival.</summary>
    protected const int PiecesPerBodyFood = 3;

    private const float SwallowSeconds = 0.5f;
    private const int MaxEatEffectsPerWindow = 4;
    private const int EatEffectWindowFrames = 60;

    // The highest level of each band of the experience tables but the last, which has no end.
    private static readonly int[] ExpBandEnds = [30, 1500, 2500, 4000, 5500, 7500, 9500];

    public int FoodExp { get; set; } = ConfigCtr.FoodExp;

    /// <summary>How many eat effects were asked for in the present window.</summary>
    public int DevourBallCount { get; private set; }

    /// <summary>The frames left in that window.</summary>
    public int DevourBallTime { get; private set; }

    /// <summary>Eats a food that the match spawned.</summary>
    public void EatFood(SceneObject food, bool showEffect)
    {
        if (!Edibles.Claim(food, GamingManager.Foods))
            return;
        AddExp(FoodExp);
        if (IsPlayer)
            FlyToMouth(food, goesWhenSwallowed: true);
        else
            food.Recycle();
        FinishEating(food, showEffect);
    }

    /// <summary>Eats a food that a snake dropped.</summary>
    public void EatBodyFood(SceneObject food, bool showEffect)
    {
        if (!Edibles.Claim(food, GamingManager.Foods))
            return;
        AddExp(IsPlayer ? GetLevelExp(food) + GetInitLevelExp() : FoodExp * PiecesPerBodyFood);
        if (IsPlayer)
            SwallowPieces(food);
        else
            food.Recycle();
        FinishEating(food, showEffect);
    }

    /// <summary>What a dropped food is worth by the level of the snake that dropped it.</summary>
    public virtual int GetLevelExp(SceneObject food) => ConfigCtr.BodyFoodExp[ExpBand(food)];

    /// <summary>What the player's start level adds to the worth of a dropped food.</summary>
    public virtual int GetInitLevelExp() => ConfigCtr.InitLevelBodyFoodExp[ExpBand(InitLevel)];

    public void EatEff()
    {
        if (IsPlayer && ++DevourBallCount <= MaxEatEffectsPerWindow)
            GamingManager.Templates.Flash(TemplateNames.Devour, Object.Position, SnakeRole.Scale);
    }

    internal static int ExpBand(SceneObject food) => ExpBand(int.Parse(food.Name, CultureInfo.InvariantCulture));

    protected virtual void EatFoodEvent(SceneObject food) { }

    private static int ExpBand(int level)
    {
        int band = 0;
        while (band < ExpBandEnds.Length && level > ExpBandEnds[band])
            band++;
        return band;
    }

    private void FinishEating(SceneObject food, bool showEffect)
    {
        RoleInfoTween();
        EatFoodEvent(food);
        SnakeRole.EatFoodEvent();
        if (showEffect)
            EatEff();
    }

    private void SwallowPieces(SceneObject food)
    {
        for (int i = 0; i < Math.Min(PiecesPerBodyFood, food.Children.Count); i++)
            FlyToMouth(food.Children[i], goesWhenSwallowed: false);
        Tween.After(food, SwallowSeconds, food, static food => food.Recycle());
    }

    // The state travels with a tween that nobody holds, so that a bite makes neither a closure nor a tween.
    private void FlyToMouth(SceneObject morsel, bool goesWhenSwallowed) => Tween.Glide(
        morsel, SwallowSeconds, (Morsel: morsel, From: morsel.Position, Eater: this, Goes: goesWhenSwallowed),
        static (held, share) => held.Morsel.Position = Vector3.Lerp(
            held.From, held.Eater.Object.Position + held.Eater.Object.Forward * held.Eater.SnakeRole.BodyDistance, share),
        static held =>
        {
            if (held.Goes)
                held.Morsel.Recycle();
        });

    private void CountDownEatEffects()
    {
        if (--DevourBallTime <= 0)
            (DevourBallCount, DevourBallTime) = (0, EatEffectWindowFrames);
    }
}
