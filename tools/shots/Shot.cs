namespace WyrmArena.Tools.Shots;

/// <summary>A screenshot: its file's name, and what is done to a fresh game before it is drawn.</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Stage);

/// <summary>Some shots that belong together. Every class that implements this is found, and needs no listing.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
