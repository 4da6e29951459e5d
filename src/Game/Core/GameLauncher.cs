/*
 * Registers the services that start-up relies on, then puts the main window and the castle on
 * show. OnCreate supplies the locator and asks for the loading overlay; OnStart runs Setting as a
 * routine, which calls RegisterServer after its first wait and opens the window after its second.
 * The game data can be looked up only once RegisterServer has run.
 */
using Game.Ad.StandIn;
using Game.Castle;
using Game.Server;
using Game.Units;


namespace Game;

/// <summary>Brings the game up in a fixed order, over three frames.</summary>
public sealed class GameLauncher : Component
{
    private const float NoticeSeconds = 10;

    private static ServiceContainer AppContext => Stage.Current.Services;

    public void SaveCache() => Services.Get<GameDataService>().Save();

    protected override void OnCreate()
    {
        var locator = new AssetLocator();
        AppContext.Register<ILocator>(locator);
        TextSettingsFixer.FixTextSettings();
        locator.LoadObjectAsync(Loading.Address, overlay => overlay.Position = Vector2.Zero);
    }

    protected override void OnStart() => StartRoutine(Setting());

    /// <summary>An orderly exit keeps the changes that were waiting for a later save.</summary>
    protected override void OnDestroy() => Services.Find<GameDataService>()?.SaveNow();

    private static IEnumerator<Wait> Setting()
    {
        Stage.Current.FrameRateCap = 40;
        Stage.Current.LogsEnabled = false;
        yield return Wait.Frame;

        RegisterServer();
        AudioManager.Instance.PlayBGM(AudioClipPath.BGM);
        yield return Wait.Frame;

        Services.Get<ILocator>().LoadWindow<MainWindow>(WindowManager.Root);
        // Read once and passed to both the castle and its state service, so that the two start
        // from the same level.
        int level = Services.Get<GameDataService>().Get().CastleLevel;
        CastleManager.Instance.ShowCastle(level);
        Services.Get<CastleStateService>().Reset(level);
        UnitManager.Instance.Init();
    }

    private static void RegisterServer()
    {
        try
        {
            AppContext.Register(new GameDataService());
            AppContext.Register(new CastleStateService());
        }
        catch (Exception error) when (error is InvalidDataException or KeyNotFoundException)
        {
            // Just these two exception types become a refusal to start, with the cause kept
            // inside; another type passes through unchanged.
            throw new StartRefusedException($"配置表有误，游戏无法启动：{error.Message}", error);
        }

        AppContext.Register<IAd>(new VideoAd(new StandInAdSdk()));
        Services.Get<IAd>().Init();

        if (Services.Get<GameDataService>().RecoveryNotice is { } notice)
        {
            Toast.Show(notice, NoticeSeconds);
        }
    }
}
