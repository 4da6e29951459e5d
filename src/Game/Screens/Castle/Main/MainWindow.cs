namespace Game.UI;

/// <summary>The root window, which holds every screen and loads the four that stay for the whole run.</summary>
[Location("Assets/GameAsset/UI/Main.prefab")]
public sealed class MainWindow : Window
{
    private const int ViewCount = 4;

    private int loadIndex;

    internal static Widget Build() => new("Main") { Fill = Insets.None, Components = [new MainWindow()] };

    protected override void OnCreate()
    {
        Load<CastleStateView>();
        Load<SlotView>();
        Load<UpgradeView>();
        Load<WaveEffectView>();
        Routines.Run(CheckGuideWhenLoaded(), Lifetime);
    }

    private void Load<T>()
        where T : UIView => Services.Get<ILocator>().LoadView<T>(this, _ => loadIndex++);

    private IEnumerator<Wait> CheckGuideWhenLoaded()
    {
        while (loadIndex < ViewCount)
        {
            yield return Wait.Frame;
        }

        Guide.Check(isBattle: false);
    }
}
