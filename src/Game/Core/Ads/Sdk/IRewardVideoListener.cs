namespace Game.Ad.Sdk;

/// <summary>What a video reports, on any thread. The reports with a body here are of no consequence to a reward.</summary>
public interface IRewardVideoListener
{
    void OnLoad();

    void OnShow();

    void OnReward();

    void OnClose();

    void OnError(AdError error);

    void OnVideoCached()
    {
    }

    void OnExpose()
    {
    }

    void OnClick()
    {
    }

    void OnVideoComplete()
    {
    }
}
