/*
 * Registers builders under names made from skin ids and growth stages, passing each as a delegate
 * that the shelf can call later. All dragons get the parts a duel needs, while only players'
 * dragons get food, a shop model and a portrait.
 */
using WyrmArena.Gameplay;

namespace WyrmArena.Content.Dragons;

/// <summary>Shelves every part and picture of every dragon.</summary>
internal static class DragonAssets
{
    public static void Stock(Shelf shelf)
    {
        foreach (DragonSkin skin in DragonSkins.Players.Concat(DragonSkins.Bosses))
        {
            shelf.AddTemplate(TemplateNames.Head(skin.Id), () => HeadTemplate.Build(skin));
            shelf.AddTemplate(TemplateNames.Body(skin.Id), () => SegmentTemplates.Body(skin));
            shelf.AddTemplate(TemplateNames.Tail(skin.Id), () => SegmentTemplates.Tail(skin));
            shelf.AddTemplate(TemplateNames.Splash(skin.Id), () => Splash.Build(skin));
        }

        foreach (DragonSkin skin in DragonSkins.Players)
        {
            shelf.AddTemplate(TemplateNames.DroppedFood(skin.Id), () => DroppedFood.Build(skin));
            shelf.AddTemplate(TemplateNames.ShopModel(skin.Id), () => ShopDragon.Build(skin));
            shelf.AddSprite($"Skins/{skin.Id}", () => Portrait.Of(skin));
        }

        // Stage 0 is skipped because the plain body and tail templates serve hatchlings. Grown
        // meshes take no skin, so all dragons share them.
        foreach (Growth growth in Growth.Stages.Skip(1))
        {
            shelf.AddTemplate(TemplateNames.StageMesh(BodyType.Body, growth.Stage), () => SegmentTemplates.GrownBody(growth));
            shelf.AddTemplate(TemplateNames.StageMesh(BodyType.Tail, growth.Stage), () => SegmentTemplates.GrownTail(growth));
        }
    }
}
