using WyrmArena.Framework.Data;
using WyrmArena.Gameplay;

namespace WyrmArena.Modes;

/// <summary>Keeps the arena of a running match stocked with food that suits the player's size.</summary>
internal sealed class FoodSpawner(ArenaMatch match)
{
    public const string PlainFoodName = "SnakeFood";

    /// <returns>A task that ends when the food lies in the arena.</returns>
    public Task Refill() => Spawn(match.Rules.FoodName, ConfigCtr.MapFoodBound, Shortfall);

    /// <summary>Gives the player a first few bites.</summary>
    /// <inheritdoc cref="Refill"/>
    public Task ScatterAroundStart() => Spawn(PlainFoodName, ConfigCtr.MapInitFoodBound, () => ConfigCtr.FoodInitCount);

    public void RescaleAll()
    {
        float scale = GetFoodScale();
        foreach (SceneObject food in match.Foods)
            food.SetUniformScale(scale);
    }

    private float GetFoodScale() => ConfigCtr.FoodsScale[SkinStages.Of(match.PlayerCtr!.Level)];

    private int Shortfall() => match.Foods.Count < ConfigCtr.FoodMinCount ? ConfigCtr.FoodMaxCount - match.Foods.Count : 0;

    private async Task Spawn(string name, IReadOnlyList<Vector3> area, Func<int> count)
    {
        SceneObject template = match.FoodTemplate ??= await match.GetTemplatePoolObj(match.Rules.FoodTemplate).For(match);
        if (match.GameState != GameState.Start)
            return;
        float scale = GetFoodScale();
        for (int left = count(); left > 0; left--)
            match.Foods.Add(Edibles.Place(template, name, ArenaBounds.RandomPoint(area), scale));
    }
}
