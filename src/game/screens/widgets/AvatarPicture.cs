using WyrmArena.Framework;

namespace WyrmArena.Screens;

/// <summary>Shows an avatar, given as a sprite path or a web address, in the image of its object.</summary>
public sealed class AvatarPicture : Component
{
    private string _wanted = "";

    /// <summary>A download that fails, or arrives when the image is gone or shows someone else, changes nothing.</summary>
    public static void Show(UiImage image, string address)
    {
        AvatarPicture avatar = image.Object.Get<AvatarPicture>() ?? image.Object.Add<AvatarPicture>();
        avatar._wanted = address;
        if (!address.Contains("http"))
        {
            image.Load(address);
            return;
        }

        WWW.Inst.GetTexture(address, picture =>
        {
            if (picture is not null && avatar.IsAlive && avatar._wanted == address)
                image.Sprite = picture;
        });
    }
}
