namespace WyrmArena.Gameplay;

/// <summary>The tags of the objects that a head can touch.</summary>
public static class SnakeTags
{
    public const string Head = "SnakeHead";
    public const string Body = "SnakeBody";
    public const string Tail = "SnakeTail";
    public const string Food = "SnakeFood";
    public const string BodyFood = "BodyFoods";
    public const string Prop = "Prop";
}
