/*
 * Times how long the game stalls when something appears for the first time. Each step acts on the
 * game through TimedGame, plays a short while and keeps its longest frame in a shared list; Report
 * turns the list into one figure and empties it for the next. The order matters, because whatever
 * has been seen before no longer costs a first sight, so this has to run before other measurements
 * in the process. The tour's taps are returned so that the built program can be led the same way.
 */
using Game.Ad;
using Game.Ad.StandIn;
using Game.Castle;
using Game.Excel.Data;
using Game.LocalCfg;
using Game.Locator;
using Game.String;
using Game.UI;
using Game.Units;

namespace Tools.Bench;

/// <summary>Opens every screen, meets every monster and casts every skill for the first time, and keeps the longest frame of each.</summary>
internal sealed class FirstSightBench(TimedGame player)
{
    /// <summary>
    /// Seconds played after a step unless it sets its own time; each recorded Tap carries it too.
    /// </summary>
    private const float Glance = 0.5f;

    /// <summary>The buttons that lead through the castle's screens and into a battle.</summary>
    private static readonly string[] Tour =
    [
        "Agree", "StartBtn", "Slot2F2", "UnitList/11", "UnitListCloseBtn", "SkillBtn", "TalentCloseBtn", "TreasureBtn", "TreasuresCloseBtn",
        "WorkerBtn", "WorkerCloseBtn", "ShopBtn", "CloseBtn", "EveryDaySignBtn", "SignCloseBtn", "TaskBtn", "TaskCloseBtn",
        "AddPhysicalPowerBtn", "CloseBtn", "ConfigBtn", "PrivateInfoBtn", "CloseBtn", "CloseBtn",
        "BattleBtn", "BattleConfigBtn", "CloseBtn", "RepelBtn", "CloseBtn", "SpeedBtn", "AutoDrumBtn",
    ];

    /// <summary>
    /// Names may repeat, as CloseBtn does, and each step keeps its own entry.
    /// </summary>
    private readonly List<(string What, FrameCost Longest)> sights = [];

    /// <summary>Returns the tour's clicks, for another copy of the game to follow.</summary>
    public static List<Tap> Measure(Scorecard card, TimedGame player)
    {
        var bench = new FirstSightBench(player);

        // The title's own first frame belongs to the launch.
        player.Play(1);
        // The tour starts at the title and ends inside a battle, which SeeTheRest relies on for
        // its revive dialog.
        var taps = bench.TakeTour();
        bench.SeeTheRest();
        bench.Report(card, "longest frame: first opening of a screen");
        bench.MeetMonsters();
        bench.Report(card, "longest frame: first monster or skill");
        return taps;
    }

    private List<Tap> TakeTour()
    {
        List<Tap> taps = [];
        foreach (string button in Tour)
        {
            // The point is looked up before the click, while the button is still on the screen.
            // Keeping points instead of names lets a program be tapped from outside.
            taps.Add(new(player.Game.PointOf(button), Glance));
            Click(button);
        }

        return taps;
    }

    private void SeeTheRest()
    {
        var game = player.Game;
        See("monster card", () => Services.Get<ILocator>().LoadView<MonsterDetailView>(WindowManager.Root.Current!, card => card.ViewModel = new("bingxiang")));
        Click("CloseBtn");
        // The loss is larger than any HP the castle can have left, so it falls at once. From here
        // each click answers what the step before it brought up, so these steps cannot be
        // reordered freely.
        See("revive", () => game.State.HpPlus(-int.MaxValue));
        Click("WaveRespawn/GiveUpBtn");
        // Plays the whole video and a glance more before VideoClose is pressed.
        See("video", () => Services.Get<IAd>().AutoShowRewardVideoAd(() => { }), VideoPlayer.Length + Glance);
        Click("VideoClose");
        Click("WaveEnd/GiveUpBtn");
        // The last battle has been given up, and a victory needs a new one.
        Click("BattleBtn");
        See("victory", () => Messenger.Publish(MessengerKey.StopWave, true));
        Click("WaveEnd/GiveBtn");
        See("user agreement", () => Documents.Open(Documents.UserAgreement));
        Click("CloseBtn");
        // Levels that share a sprite name are shown once, by the first of them, as a repeat would
        // be no first sight.
        foreach (var (level, row) in CastleSpritesCfgRepository.GetAll().DistinctBy(row => row.Value.Name))
        {
            See($"{row.Name}", () => CastleManager.Instance.ShowCastle(level), 0.2f);
        }

        See("tutorial", () => Guide.ShowGuide(new(CfgGuideRepository.GetAll().Keys.First())), 1);
    }

    private void MeetMonsters()
    {
        player.Restart();
        player.Click("BattleBtn", Glance);
        // Without this the castle could fall to the gathering monsters, or the heroes run short of
        // mana, before every skill is seen.
        BattleBench.Fortify(player.Game.State);
        foreach (string kind in MonsterCfgRepository.GetAll().Keys)
        {
            See(kind, () => UnitManager.Instance.RequestMonster(kind, new(4, -1.25f)), 0.2f);
        }

        // Each hero's skill, once, with the road tapped after it for a skill that is aimed.
        foreach (var hero in player.Game.All<Hero>())
        {
            player.Game.Stage.Post(hero.ResetState);
            player.Press(Camera.WorldToScreen(hero.Owner.WorldPosition) + new Vector2(0, 40));
            // The tap on the hero and the tap on the road are kept apart under one name, so a
            // skill can take two of the three places in the report.
            Keep($"skill of hero {hero.Code.ToText()}", player.Play(0.25f));
            player.Press(new(600, 240));
            Keep($"skill of hero {hero.Code.ToText()}", player.Play(Glance));
        }
    }

    private void Click(string button) => Keep(button, player.Click(button, Glance));

    private void See(string what, Action show, float seconds = Glance)
    {
        // Posted to the stage instead of called here, so that its cost falls within the frames
        // that are timed.
        player.Game.Stage.Post(show);
        Keep(what, player.Play(seconds));
    }

    private void Keep(string what, List<FrameCost> frames) => sights.Add((what, frames.MaxBy(frame => frame.Whole)));

    private void Report(Scorecard card, string figure)
    {
        // The figure is the single longest frame, and the note names the three worst: steps of 12,
        // 80, 31 and 44 ms give 80, with 80, 44 and 31 listed. At least one step must have been
        // kept, or worst[0] throws.
        var worst = sights.OrderByDescending(sight => sight.Longest.Whole).Take(3).ToList();
        card.Add(figure, worst[0].Longest.Whole, 50, "ms", string.Join(", ", worst.Select(sight => $"{sight.What} {sight.Longest.Whole:0}")));
        // Keeps the screens out of the figure for monsters and skills.
        sights.Clear();
    }
}
