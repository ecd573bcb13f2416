namespace WyrmArena.Engine.Scenes;

/// <summary>Marks a component's settable property as derived from other state, so that a clone does not copy it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
