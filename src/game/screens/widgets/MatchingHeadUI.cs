namespace WyrmArena.Screens;

/// <summary>A slot of the matching page, which shows a spinner until its contestant is revealed.</summary>
public sealed class MatchingHeadUI : Component
{
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.1f;

    private SceneObject ShowHead => Object.Child("show");

    private SceneObject HideHead => Object.Child("hide");

    public void ShowInfo(string head, string name, bool isme)
    {
        (HideHead.Active, ShowHead.Active) = (false, true);
        ShowHead.Pulse(PopScale, PopSeconds);
        ShowHead.Child("me").Active = isme;
        ShowHead.SetText("name", name);
        AvatarPicture.Show(ShowHead.Child<UiImage>("mask/icon"), head);
    }

    protected override void OnCreate() => HideHead.Child("load").Spin(secondsPerTurn: 1);
}
