using System.Diagnostics;
using Game.LocalCfg;
using Game.Observables;
using Game.Units;
using static Tools.Bench.Scorecard;

namespace Tools.Bench;

/// <summary>A full garrison against a crowd of every kind, at double speed, with the drum beating and skills going off.</summary>
internal static class BattleBench
{
    /// <summary>Every hero casts once (one in turn every 20 frames) before frames count: a first cast is a first sight.</summary>
    private const int SettlingFrames = 200;
    private const int BossEvery = 25;

    public static void Measure(Scorecard card, TimedGame player, MemorySampler memory)
    {
        var heavy = Fight(player, monsters: 300, frames: 600, replay: true);
        var (peak, own) = (PeakMegabytes(Process.GetCurrentProcess()), memory.PeakMegabytes);
        var (few, many) = (Fight(player, monsters: 100, frames: 200), Fight(player, monsters: 1000, frames: 200));
        player.Restart();
        player.Play(3);
        var resting = player.Play(5);

        double whole = Median(heavy.Select(frame => frame.Whole)), replay = Median(heavy.Select(frame => frame.Replay));
        double fewWork = Median(few.Select(frame => frame.Work)), manyWork = Median(many.Select(frame => frame.Work));
        card.Add("whole frame against replaying its quads", whole / replay, 1.3, "x", $"{whole:0.0} ms against {replay:0.0}");

        // Against the replay of the same frames, which the machine's speed moves alike: a goal in milliseconds would
        // pass or fail with the machine, and on a graphics card the drawing costs far less than here.
        double median = Median(heavy.Select(frame => frame.Work)), worst = Percentile(heavy.Select(frame => frame.Work), 99);
        card.Add("own work in a frame: median", median / replay * 100, 8, "%", $"{median:0.00} ms, of a replay of {replay:0.0}");
        card.Add("own work in a frame: 99th percentile", worst / replay * 100, 16, "%", $"{worst:0.00} ms");
        card.Add("own work with 1,000 monsters against 100", manyWork / fewWork, 10, "x", $"{manyWork:0.00} ms against {fewWork:0.00}");
        card.Add("draw calls in a frame: most", heavy.Max(frame => frame.DrawCalls), 20, "");
        card.Add("allocation in a battle frame: mean", heavy.Average(frame => frame.Bytes), 4096, "B", $"most {heavy.Max(frame => frame.Bytes)}");
        card.Add("allocation in a resting frame: mean", resting.Average(frame => frame.Bytes), 99, "B", $"most {resting.Max(frame => frame.Bytes)}");
        card.Add(
            "peak memory: all screens, then this battle",
            peak,
            250,
            "MB",
            $"private {own}; {PeakMegabytes(Process.GetCurrentProcess())} with 1,000 monsters, private {memory.PeakMegabytes}");
    }

    /// <summary>Lets the castle outlast any crowd, and the heroes cast as often as they can.</summary>
    public static void Fortify(CastleStateObservable castle)
    {
        (castle.MaxHp, castle.MaxMp) = (int.MaxValue, 1_000_000);
        castle.Reset();
    }

    private static List<FrameCost> Fight(TimedGame player, int monsters, int frames, bool replay = false)
    {
        var game = player.Game;
        player.Restart();
        player.Click("BattleBtn", 0.5f);
        player.Click("SpeedBtn", 0.1f);
        Fortify(game.State);

        var kinds = MonsterCfgRepository.GetAll().Values.ToLookup(row => row.Type == MonsterType.Boss, row => row.Name);
        string[] bosses = [.. kinds[true]], small = [.. kinds[false]];
        int born = 0;
        Action reinforce = Reinforce;
        var (drum, drumming) = (game.PointOf("AutoDrumBtn"), game.All<Game.UI.CastleStateView>()[0].ViewModel);
        var heroes = game.All<Hero>();

        List<FrameCost> costs = [];
        for (int frame = -SettlingFrames; frame < frames; frame++)
        {
            if (!drumming.DrumActive)
            {
                player.Press(drum);
            }
            else if (frame % 10 == 0)
            {
                // Each hero in turn, and then the road, in case the skill is one that is aimed.
                var hero = heroes[(frame + SettlingFrames) / 20 % heroes.Count];
                player.Press(frame % 20 == 0 ? Camera.WorldToScreen(hero.Owner.WorldPosition) + new Vector2(0, 40) : new(600, 240));
            }

            if (frame % 2 == 0)
            {
                game.Stage.Post(reinforce);
            }

            costs.Add(player.Frame(replay));
        }

        return game.State is { WaveBegan: true, TimeScale: 2 } && heroes.Count == 9 && OnScreen() >= monsters * 0.9
            ? costs[SettlingFrames..]
            : throw new InvalidOperationException("The battle did not keep going.");

        // The fallen are replaced, within the time that is measured.
        void Reinforce()
        {
            for (int count = OnScreen(); count < monsters; count++, born++)
            {
                string kind = born % BossEvery == 0 ? bosses[born / BossEvery % bosses.Length] : small[born % small.Length];
                UnitManager.Instance.RequestMonster(kind, new(Dice.Range(-1f, 6), Dice.Range(-2.05f, -0.45f)));
            }
        }
    }

    private static int OnScreen()
    {
        var monsters = UnitManager.Instance.MonsterUnits;
        int count = 0;
        for (int i = 0; i < monsters.Count; i++)
        {
            count += Camera.WorldToScreen(monsters[i].Owner.Position).X < Camera.ScreenSize.X ? 1 : 0;
        }

        return count;
    }
}
