namespace Game.Ad.Sdk;

/// <summary>What a video reports, on any thread. The reports with a body here are of no consequence to a reward.</summary>
public interface IRewardVideoADListener
{
    void OnADLoad();

    void OnADShow();

    void OnReward();

    void OnADClose();

    void OnError(AdError error);

    void OnVideoCached()
    {
    }

    void OnADExpose()
    {
    }

    void OnADClick()
    {
    }

    void OnVideoComplete()
    {
    }
}
