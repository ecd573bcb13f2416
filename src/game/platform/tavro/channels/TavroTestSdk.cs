/*
 * Stands in for a real channel in test builds by logging a request and running its success action
 * straight away, within the same call. Grant does this for actions and Yes for flags, and the fail
 * and cancel actions are never run. Operations not overridden here keep the neutral answers of
 * BaseSdk.
 */
namespace Tavro;

/// <summary>The channel of test builds, on which every rewarded advert and every share succeeds at once.</summary>
public sealed class TavroTestSdk : BaseSdk
{
    /// <summary>
    /// DemoSdk answers its Google login with the same id, so a change here reaches both channels.
    /// </summary>
    internal const string UserId = "44601434r0";

    public override void InitSdk(Action? success, Action? fail) => Grant("InitSdk 成功！", success);

    public override void Login(Action? success, Action? fail) => success?.Invoke();

    /// <summary>
    /// The token is read from the configuration only when success is not null, because the
    /// conditional call skips its arguments otherwise.
    /// </summary>
    public override void LoginGoogle(Action<string, string>? success, Action? fail) =>
        Grant("Login 成功！", () => success?.Invoke(UserId, AppConfig.TEST_LOGIN_TOKEN));

    public override bool HasVideo() => Yes(nameof(HasVideo));

    public override void ShowVideo(string sceneName, Action? success, Action? fail) => Grant("ShowVideo 成功！", success);

    public override bool CanShareRecord() => Yes(nameof(CanShareRecord));

    public override void ShareRecord(
        Action? success, Action<string>? fail, Action? cancel, string title, IReadOnlyList<string>? topics)
    {
        Grant("ShareRecord 分享成功!", success);
    }

    /// <summary>
    /// Runs result, which the base version leaves uncalled.
    /// </summary>
    public override void ShareApp(string title, string imageUrl, string? imageId, Action? result) =>
        Grant("ShareApp 分享成功!", result);

    protected override void OnCreate()
    {
        Note("OnCreate...");
        Note("OnCreate Done!");
    }

    private static void Note(string line) => Log.Info("[TavroTestSdk] " + line);

    private static bool Yes(string flag)
    {
        Note($"{flag} 返回true");
        return true;
    }

    private static void Grant(string line, Action? success)
    {
        Note(line);
        success?.Invoke();
    }
}
