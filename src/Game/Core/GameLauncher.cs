namespace Game;

/// <summary>Brings the game up in a fixed order, over three frames.</summary>
public sealed class GameLauncher : Component
{
    private static ServiceContainer AppContext => Stage.Current.Services;

    protected override void OnCreate()
    {
        var locator = new AssetLocator();
        AppContext.Register<ILocator>(locator);
        TextSettingsFixer.FixTextSettings();
        locator.LoadObjectAsync(Loading.Address, overlay => overlay.Position = Vector2.Zero);
    }

    protected override void OnStart() => StartRoutine(Setting());

    private static IEnumerator<Wait> Setting()
    {
        Stage.Current.FrameRateCap = 40;
        Stage.Current.LogsEnabled = false;
        yield return Wait.Frame;

        RegisterServer();
        yield return Wait.Frame;

        Services.Get<ILocator>().LoadWindow<MainWindow>(WindowManager.Root);
    }

    private static void RegisterServer()
    {
    }
}
