using Game.UI;
using Tools.Headless;

namespace Tools.Gallery;

internal static class WorkersChapter
{
    public static void Shoot(Album album)
    {
        using var game = new HeadlessGame(new() { Save = data => data.Gold = 1_000_000 });
        game.Open<WorkerView>();
        album.Take(game, "workers-none");
        Hire(3, hours: 2);
        album.Take(game, "workers-some");

        // The mine leaves no clear spot for a message: it keeps off the frames, over as little as it can.
        Tip.Show("广告打开失败，请稍后重试");
        game.Wait(1.2f);
        album.Take(game, "workers-tip");
        Tip.Hide();
        game.Wait(0.5f);
        Hire(7, hours: 200);
        album.Take(game, "workers-all");

        void Hire(int workers, int hours)
        {
            for (int i = 0; i < workers; i++)
            {
                game.Click("HireBtn");
            }

            game.Clock.Advance(TimeSpan.FromHours(hours));
            game.Wait(1);
        }
    }
}
