namespace WyrmArena.Screens;

/// <summary>The bounty match's reward page, which has no multiplier.</summary>
public sealed class BountyRewardUICtr : RewardPage
{
    protected override SceneObject Controls => Widget(CancelButton);
}
