namespace Tavro;

/// <summary>The edge of the screen at which a banner stands.</summary>
public enum BannerType
{
    Bottom = 0,
    Top = 1,
}

/// <summary>The point of an advert that is put at a given position, row by row from the upper left.</summary>
public enum PivotType
{
    UpperLeft = 0,
    UpperCenter = 1,
    UpperRight = 2,
    MiddleLeft = 3,
    MiddleCenter = 4,
    MiddleRight = 5,
    BottomLeft = 6,
    BottomCenter = 7,
    BottomRight = 8,
}

/// <summary>Where a patch advert stands.</summary>
public enum PatchAdType
{
    Center = 0,
    Bottom = 1,
    Custom = 2,
}

/// <summary>The further advert outcomes that a channel can report to the facade.</summary>
public enum CallBackCode
{
    IntersOnClose = 0,
}
