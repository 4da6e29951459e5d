/*
 * Keeps the title screen up until start is pressed with the agreement ticked. OnStart raises the
 * launch-wide flag behind Showing, restores the tick from the platform's store and listens to both
 * controls. Each change of the tick is stored at once, and OnDestroy lowers the flag.
 */
namespace Game.UI;

/// <summary>The title screen, which stays over the game until the player has accepted the user agreement and pressed start.</summary>
public sealed class Loading : Component
{
    public const string Address = "Assets/GameAsset/Loading/Loading.prefab";
    public const string AgreeKey = "ANDROIDAGREEKEY";

    public Button StartBtn = null!;
    public Toggle Agree = null!;

    private static readonly LaunchLocal<bool> Shown = new(() => false);

    /// <summary>The title screen covers the game.</summary>
    public static bool Showing => Shown.Value;

    private static IKeyValueStore Store => Stage.Current.Platform.Store;

    public void Destroy() => Owner.Destroy();

    protected override void OnDestroy() => Shown.Value = false;

    protected override void OnStart()
    {
        Shown.Value = true;
        StartBtn.Clicked.Listen(Lifetime, Proceed);
        // Restored without notice and before Remember listens, so a saved tick neither clicks nor
        // is written back. A stored value other than 1 leaves the box clear.
        Agree.SetIsOnWithoutNotify(Store.GetInt(AgreeKey) == 1);
        Agree.Changed.Listen(Lifetime, Remember);
    }

    private static void Remember(bool agreed)
    {
        AudioManager.Instance.PlayOneShot(AudioClipPath.BtnClick);
        Store.SetInt(AgreeKey, agreed ? 1 : 0);
    }

    private void Proceed()
    {
        AudioManager.Instance.PlayOneShot(AudioClipPath.BtnClick);
        if (Agree.IsOn)
        {
            Store.SetInt(AgreeKey, 1);
            Destroy();
        }
        else
        {
            Toast.Show("请先同意勾选用户协议！");
        }
    }
}
