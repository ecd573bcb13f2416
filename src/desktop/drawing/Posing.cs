namespace WyrmArena.Desktop.Drawing;

/// <summary>Animations are evaluated only here, just before their objects are drawn.</summary>
internal static class Posing
{
    public static void Pose(this SceneObject node)
    {
        foreach (Component component in node.Components)
        {
            if (component is AnimationPlayer { IsRunning: true } player)
                Log.Guard(player, static player => player.ApplyPose());
        }
    }
}
