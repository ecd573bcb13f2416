using WyrmArena.Framework;
using WyrmArena.Framework.Data;

namespace WyrmArena.Screens;

/// <summary>The avatar address and the name under which a contestant is shown.</summary>
public readonly record struct Persona(string Head, string Name)
{
    private const string DefaultHeads = "Icon/Head/head";
    private const int DefaultHeadCount = 12;

    /// <summary>The player, as far as the cached leaderboards know them; a later board in the order of pages wins.</summary>
    public static Persona OfPlayer() => RankDataManager.Instance.DateMap.OrderBy(entry => entry.Key).Aggregate(
        new Persona(DefaultHeads + "0", "您"),
        (known, entry) => new Persona(
            Filled(entry.Value.self?.userIcon) ?? known.Head, Filled(entry.Value.self?.userName) ?? known.Name));

    /// <summary>A rival, with a default avatar drawn at random when the avatars by name have none for it.</summary>
    public static Persona OfRival(string name, IReadOnlyDictionary<string, string> heads) => new(
        Filled(heads.GetValueOrDefault(name))
            ?? DefaultHeads + GameEngine.Current.CosmeticRandom.Next(0, DefaultHeadCount).ToText(),
        name);

    private static string? Filled(string? text) => string.IsNullOrEmpty(text) ? null : text;
}
