namespace WyrmArena.Screens;

/// <summary>A message to the platform's shared friend canvas, in the platform's spelling.</summary>
public sealed record OpenDataMessage(string type, string shareTicket, int score);
