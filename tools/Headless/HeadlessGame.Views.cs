using Game.Locator;

namespace Tools.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Opens a screen without going through the button that leads to it, and lets it settle.</summary>
    public void Open<T>(Action<T>? loaded = null)
        where T : UIView
    {
        Services.Get<ILocator>().LoadView(WindowManager.Root.Current!, loaded);
        Wait(SettleTime);
    }
}
