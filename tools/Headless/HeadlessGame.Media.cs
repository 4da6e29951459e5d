using Game.Ad.StandIn;

namespace Tools.Headless;

// What a player hears, and the rewarded videos that they sit through.
public sealed partial class HeadlessGame
{
    /// <summary>The addresses of the sound effects asked for, in order, apart from those of launching; clear it at will.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Watches the video that a button has just asked for to its end, and closes it.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => Shows("VideoClose"), seconds: 1);
        Wait(VideoPlayer.Length);
        Click("VideoClose");
    }

    /// <summary>Closes the video that a button has just asked for before it has earned anything.</summary>
    public void AbandonVideo()
    {
        WaitUntil(() => Shows("VideoClose"), seconds: 1);
        Click("VideoClose");
    }

    /// <summary>The next video asked for fails to load; the one after is sound again.</summary>
    public void FailNextVideo()
    {
        var catalog = Stage.Assets.Catalog;
        catalog.Remove(VideoPlayer.Address);
        catalog.Add(VideoPlayer.Address, () =>
        {
            catalog.Remove(VideoPlayer.Address);
            catalog.AddTemplate(VideoPlayer.Address, VideoTemplate.Build);
            return null;
        });
    }
}
