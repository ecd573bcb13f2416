namespace WyrmArena.Gameplay;

/// <summary>
/// What a snake's body is built from, as its argument array: a base length, a skin, a level, whether to scale the chain
/// now, and perhaps an exact length that overrides the one the level gives.
/// </summary>
public sealed record BodyArguments(int BaseLength, int Skin, int Level, bool ScaleNow, int? ExactLength = null)
{
    public static BodyArguments From(object?[] param) => new(
        (int)param[0]!, (int)param[1]!, (int)param[2]!, (bool)param[3]!, param is [_, _, _, _, int exact] ? exact : null);

    public object?[] ToArray() =>
        ExactLength is int exact ? [BaseLength, Skin, Level, ScaleNow, exact] : [BaseLength, Skin, Level, ScaleNow];
}
