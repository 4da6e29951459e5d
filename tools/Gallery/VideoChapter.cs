using Game.Ad;
using Tools.Headless;

namespace Tools.Gallery;

internal static class VideoChapter
{
    public static void Shoot(Album album)
    {
        using var game = new HeadlessGame();
        Services.Get<IAd>().AutoShowRewardVideoAd(() => { });
        foreach (var (moment, seconds) in new[] { ("march", 0.6f), ("lightning", 0.6f), ("frost", 1.1f), ("meteor", 1.05f), ("end", 2f) })
        {
            game.Wait(seconds);
            album.Take(game, $"video-{moment}");
        }
    }
}
