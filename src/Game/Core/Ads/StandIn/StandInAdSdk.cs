/*
 * Supplies the ad interfaces with a video built from a game template: LoadAD fetches the template
 * and reports to the listener, then ShowAD instantiates it and lets its VideoPlayer make the
 * remaining reports.
 */
using Game.Ad.Sdk;

namespace Game.Ad.StandIn;

/// <summary>Stands in for an advertising network: it has no account to sign in to, and one video, the game's own trailer.</summary>
public sealed class StandInAdSdk : IAdSdk
{
    public void InitWithoutStart(string appId)
    {
    }

    public IRewardVideoAD CreateRewardVideo(string placementId, IRewardVideoADListener listener) => new Video(listener);

    private sealed class Video(IRewardVideoADListener listener) : IRewardVideoAD
    {
        private Template? loaded;

        public bool HasShown { get; private set; }

        public bool IsValid => loaded is not null;

        public void LoadAD() => Stage.Current.Assets.Load(VideoPlayer.Address, null, load =>
        {
            (loaded, HasShown) = (load.Asset as Template, false);
            load.Release();
            // A failed load, or an asset of another type, leaves null here, so exactly one of
            // OnADLoad and OnError is reported.
            if (IsValid)
            {
                listener.OnADLoad();
                listener.OnVideoCached();
            }
            else
            {
                listener.OnError(new(1, "The video could not be loaded."));
            }
        });

        public void ShowAD()
        {
            // The template stays loaded after a showing, so IsValid remains true and only HasShown
            // marks the video as used.
            HasShown = true;
            loaded!.Instantiate().Get<VideoPlayer>()!.Play(listener);
        }
    }
}
