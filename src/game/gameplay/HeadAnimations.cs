namespace WyrmArena.Gameplay;

/// <summary>The two animations of a dragon's head.</summary>
public static class HeadAnimations
{
    public const string Idle = "SnakeIdle";
    public const string Eat = "Snake_Boss";

    /// <summary>Snaps the jaw, unless the present animation has not played through yet.</summary>
    public static void Bite(AnimationPlayer? head)
    {
        if (head?.NormalizedTime >= 1)
            head.Play(Eat);
    }
}
