namespace WyrmArena.Content.Arena;

/// <summary>The level that floats over a dragon, under a row for its titles.</summary>
internal static class LevelLabels
{
    private const int TitleSlots = 5;

    // In font sizes.
    private const float LetterWidth = 0.56f;
    private const float PlatePadding = 0.8f;

    private static readonly Vector2 BottomCentre = new(0.5f, 0);

    public static SceneObject ForArena() =>
        Build("RoleInfo", new WorldLabel { Lift = 5.5f, UnitSize = 0.026f, MinZoom = 0.7f, MaxZoom = 1 }, fontSize: 37);

    public static SceneObject ForDuel() =>
        Build("BossRoleInfo", new WorldLabel { Lift = 4.9f, UnitSize = 0.018f, MinZoom = 0.88f, MaxZoom = 1 }, fontSize: 52);

    // Labels are drawn over the floor, so a parked template stays unseen only by having no text and no title.
    private static SceneObject Build(string name, WorldLabel placing, float fontSize)
    {
        var label = new SceneObject(name);
        label.Add(placing);

        var line = new Vector2(6 * fontSize, 1.2f * fontSize);
        SceneObject box = AddRect(label, "box", Vector2.Zero, line);
        box.Add(new OpacityGroup());
        SceneObject plate = AddRect(box, "plate", Vector2.Zero, line);
        plate.Add(new UiImage { Sprite = GameContent.Sprite("Match/levelPlate") });
        plate.Active = false;
        box.Loop(1, FitPlate);
        AddRect(box, "lv", Vector2.Zero, line).Add(new UiText { FontSize = fontSize, Bold = true });
        AddTitleSlots(AddRect(box, "rankbox", new Vector2(0, line.Y), line), new Vector2(2, 1.4f) * fontSize);
        return label;
    }

    /// <summary>The size of the plate under a label's figures, in canvas units.</summary>
    public static Vector2 PlateSize(SceneObject box)
    {
        UiText level = box.Child<UiText>("lv");
        return box.Child("plate").Rect.Size with { X = (level.Text.Length * LetterWidth + PlatePadding) * level.FontSize };
    }

    // The plate keeps the figures clear of horns and manes.
    private static void FitPlate(SceneObject box, float time)
    {
        SceneObject plate = box.Child("plate");
        plate.Active = box.Child<UiText>("lv").Text.Length > 0;
        plate.Rect.Size = PlateSize(box);
    }

    // Slots are filled in order, so they run outwards from the middle to keep a short row over the level.
    private static void AddTitleSlots(SceneObject row, Vector2 size)
    {
        for (int i = 0; i < TitleSlots; i++)
        {
            int column = (i + 1) / 2 * (i % 2 == 0 ? -1 : 1);
            SceneObject slot = AddRect(row, "title" + (char)('1' + i), new Vector2(column * size.X, 0), size);
            slot.Add(new UiImage { KeepsAspect = true });
            slot.Active = false;
        }
    }

    private static SceneObject AddRect(SceneObject parent, string name, Vector2 foot, Vector2 size)
    {
        var child = new SceneObject(name, parent);
        child.Add(new UiRect { AnchorMin = BottomCentre, AnchorMax = BottomCentre, Pivot = BottomCentre, ExtraSize = size });
        child.Rect.AnchoredPosition = foot;
        return child;
    }
}
