namespace WyrmArena.Screens;

/// <summary>The endless match's reward page.</summary>
public sealed class EndlessRewardUICtr() : MultiplierRewardPage("EndlessVideoReward");
