namespace Tavro;

/// <summary>The fallback for a build channel without an implementation: it starts, logs in and offers nothing.</summary>
public sealed class DemoSdk : BaseSdk
{
    public override void InitSdk(Action? success, Action? fail) => Succeed("InitSdk", success);

    public override void Login(Action? success, Action? fail) => Succeed("Login", success);

    public override void LoginGoogle(Action<string, string>? success, Action? fail) =>
        Succeed("Login", () => success?.Invoke(TavroTestSdk.UserId, AppConfig.TEST_LOGIN_TOKEN));

    protected override void OnCreate() { }

    private static void Succeed(string step, Action? success)
    {
        TavroSdk.Log($"[DEMO_SDK] {step} 直接成功");
        success?.Invoke();
    }
}
