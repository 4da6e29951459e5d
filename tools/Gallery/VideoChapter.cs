/*
 * Starts a rewarded video and pictures it at five moments.
 */
using Game.Ad;
using Tools.Headless;

namespace Tools.Gallery;

internal static class VideoChapter
{
    public static void Shoot(Album album)
    {
        using var game = new HeadlessGame();
        Services.Get<IAd>().AutoShowRewardVideoAd(() => { });
        // Each wait runs on from the last, so the pictures fall about 0.6, 1.2, 2.3, 3.2 and 5.3
        // seconds in.
        foreach (var (moment, seconds) in new[] { ("march", 0.6f), ("lightning", 0.6f), ("frost", 1.1f), ("meteor", 0.9f), ("end", 2.1f) })
        {
            game.Wait(seconds);
            album.Take(game, $"video-{moment}");
        }
    }
}
