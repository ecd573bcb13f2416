namespace WyrmArena.Framework;

/// <summary>The names of the event bus's events, of which there are none so far.</summary>
public static class EventNameEnum;
