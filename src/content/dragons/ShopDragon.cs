namespace WyrmArena.Content.Dragons;

/// <summary>The whole dragon that poses in the skin shop.</summary>
internal static class ShopDragon
{
    public static SceneObject Build(DragonSkin skin)
    {
        const int Pieces = 16;
        var dragon = new SceneObject($"ShopSnake{skin.Id}");
        var neck = new SceneObject("Neck", dragon) { LocalPosition = new(0, 0, -3), LocalRotation = Angles.Euler(0, 200, 0) };
        HeadTemplate.AddModel(neck, skin, new Growth(1));
        for (int i = 0; i < Pieces; i++)
        {
            SceneObject piece = skin.AddPart(dragon, "Piece", i == Pieces - 1 ? skin.Ridge.Tail : skin.Ridge.Body, skin.Hide);
            piece.LocalPosition = Angles.Direction(160 - 19 * i) * 3;
            piece.LocalRotation = Angles.Euler(0, 250 - 19 * i, 0);
        }

        return dragon;
    }
}
