/*
 * Runs one showing of the video and reports each stage to the listener given to Play. The
 * countdown alone reports the reward, and the close button reports only the close, so a listener
 * that pays on closing must have heard OnReward first.
 */
using Game.Ad.Sdk;

namespace Game.Ad.StandIn;

/// <summary>Counts the video down and reports on it: the reward is earned when the count runs out, and paid on closing.</summary>
public sealed class VideoPlayer : Component
{
    public const string Address = "Assets/GameAsset/UI/RewardVideo.prefab";
    /// <summary>
    /// Has to be a whole number: the countdown truncates it to int, while the progress tween and
    /// the trailer's march use it as it is.
    /// </summary>
    public const float Length = 5;

    public Button Picture = null!;
    public Button Close = null!;
    public Slider Progress = null!;
    public Label Countdown = null!;
    public Node Waiting = null!;
    public Node Earned = null!;

    public void Play(IRewardVideoADListener listener)
    {
        listener.OnADShow();
        listener.OnADExpose();
        StartRoutine(CountDown(listener));
        Picture.Clicked.Listen(Lifetime, listener.OnADClick);
        Close.Clicked.Listen(Lifetime, () =>
        {
            Owner.Active = false;
            Owner.Destroy();
            AudioManager.Instance.PlayOneShot(AudioClipPath.CloseBtn);
            listener.OnADClose();
        });
    }

    private IEnumerator<Wait> CountDown(IRewardVideoADListener listener)
    {
        Tween.Run(Owner, Length, Ease.Linear, played => Progress.Value = played);
        // Shows 5, 4, 3, 2, 1 for a second each, so the reward follows after the full 5 s.
        for (int left = (int)Length; left > 0; left--)
        {
            Countdown.Text = left.ToText();
            yield return Wait.Seconds(1);
        }

        (Waiting.Active, Earned.Active) = (false, true);
        listener.OnVideoComplete();
        listener.OnReward();
    }
}
