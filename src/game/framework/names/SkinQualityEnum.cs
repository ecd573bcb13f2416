namespace WyrmArena.Framework;

/// <summary>The skin qualities; the skin table spells them as these names.</summary>
public static class SkinQualityEnum
{
    public const int Common = 0;
    public const int Rare = 1;
    public const int Epic = 2;
}
