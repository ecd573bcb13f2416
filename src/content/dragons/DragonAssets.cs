namespace WyrmArena.Content.Dragons;

/// <summary>Shelves every part and picture of every dragon.</summary>
internal static class DragonAssets
{
    public static void Stock(Shelf shelf)
    {
        foreach (DragonSkin skin in DragonSkins.Players.Concat(DragonSkins.Bosses))
        {
            shelf.AddTemplate($"DragonHead/DragonHead{skin.Id}", () => HeadTemplate.Build(skin));
            shelf.AddTemplate($"DragonBody/DragonBody{skin.Id}", () => SegmentTemplates.Body(skin));
            shelf.AddTemplate($"DragonTail/DragonTail{skin.Id}", () => SegmentTemplates.Tail(skin));
            shelf.AddTemplate($"Fx/Splash{skin.Id}", () => Splash.Build(skin));
        }

        foreach (DragonSkin skin in DragonSkins.Players)
        {
            shelf.AddTemplate($"FoodGroup/SnakeFood{skin.Id}", () => DroppedFood.Build(skin));
            shelf.AddTemplate($"ShopSnake/ShopSnake{skin.Id}", () => ShopDragon.Build(skin));
            shelf.AddSprite($"Skins/{skin.Id}", () => Portrait.Of(skin));
        }

        foreach (Growth growth in Growth.Stages.Skip(1))
        {
            shelf.AddTemplate($"DragonBodyChange{growth.Stage}", () => SegmentTemplates.GrownBody(growth));
            shelf.AddTemplate($"DragonTailChange{growth.Stage}", () => SegmentTemplates.GrownTail(growth));
        }
    }
}
