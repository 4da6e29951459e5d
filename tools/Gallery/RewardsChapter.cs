/*
 * Opens the task, sign-in and stamina panels in turn within one game and photographs their states.
 * The steps depend on each other: signing in moves the game's clock and the changed data stays for
 * later pictures.
 */
using Game.Excel.Data;
using Game.UI;
using Tools.Headless;

namespace Tools.Gallery;

internal static class RewardsChapter
{
    public static void Shoot(Album album)
    {
        using var game = new HeadlessGame();
        Task("task-underway", CfgTaskRepository.GetAll().Values.First());

        game.Open<EveryDaySignView>();
        album.Take(game, "sign-in-first");
        SignFor(days: 3);
        album.Take(game, "sign-in-midweek");
        game.Data.Wave = 101;
        SignFor(days: 3);
        game.Click("SignBtn");
        album.Take(game, "sign-in-done");
        // Six signings came from SignFor and the seventh just above. The clock has not moved
        // since, so this click falls on a day already signed.
        game.Click("SignBtn");
        game.Wait(1);
        album.Take(game, "sign-in-refused");
        Tip.Hide();
        game.Click("SignCloseBtn");

        Task("task-done", CfgTaskRepository.GetAll().Values.Last());
        Task("task-no-stamina", new() { Conditions = [1, 5], Award = [(1, 500), (2, 0)] });

        game.Open<PhysicalPowerView>();
        album.Take(game, "stamina-full");
        game.Data.Energy.Value = 3;
        album.Take(game, "stamina-low");

        void Task(string name, CfgTask row)
        {
            game.Open<TaskView>(view => view.ViewModel = new(row));
            album.Take(game, name);
            game.Click("TaskCloseBtn");
        }

        // The day advances after each click, so it ends on a new day not yet signed.
        void SignFor(int days)
        {
            for (int i = 0; i < days; i++)
            {
                game.Click("SignBtn");
                game.Clock.Advance(TimeSpan.FromDays(1));
                game.Wait(1);
            }
        }
    }
}
