using System.Text.Json.Nodes;
using Game.Global;
using Game.Observables;
using Game.Units;
using Tools.Headless;

namespace Tools.Soak;

/// <summary>A new launch finds the record that the last one left, and makes the same game of it.</summary>
internal sealed class RecordCheck(HeadlessGame game) : Check
{
    /// <summary>What saves by itself, at the end of the last frame and of the one before: a save takes a frame.</summary>
    private Progress now, before;

    public override void Launched()
    {
        before = now = Measure();
        CheckHeroes();
    }

    public override void AfterFrame() => (before, now) = (now, Measure());

    public void Across(bool orderly, Action relaunch)
    {
        var (left, effects) = (game.Data.ToJson(), Effects());
        if (orderly)
        {
            game.Dispose();
        }
        else
        {
            left = game.Store.GetString(GameDataObservable.Key);
        }

        relaunch();
        if (Measure() != now && Measure() != before)
        {
            Fail($"the record does not reload the same: {now} became {Measure()}");
        }

        if (left is not null)
        {
            Compare(JsonNode.Parse(left)!.AsObject(), JsonNode.Parse(game.Data.ToJson())!);
        }

        if (orderly && effects.Zip(Effects()).Any(effect => Math.Abs(effect.First - effect.Second) > 1e-3))
        {
            Fail("the treasures' effects do not reload the same");
        }
    }

    private static void Compare(JsonObject left, JsonNode found)
    {
        foreach (var (name, value) in left)
        {
            // Stamina is regained while the game is closed, and the workers' stamp follows a clock that was set back.
            bool same = name switch
            {
                "energy" => (int)found[name]!["value"]! >= (int)value!["value"]!,
                "worker" => Same("workerCount") && Same("accumulateMoney"),
                _ => JsonNode.DeepEquals(value, found[name]),
            };
            if (!same)
            {
                Fail($"the record does not reload the same: {name} was {value?.ToJsonString()} and is {found[name]?.ToJsonString()}");
            }

            bool Same(string member) => JsonNode.DeepEquals(value![member], found[name]![member]);
        }
    }

    /// <summary>These are summed as treasures come and go, and summed afresh at a launch.</summary>
    private static double[] Effects() =>
    [
        Buff.CastleHpInt, Buff.CastleMpInt, Buff.CastleHpBottomlessRedPotion, Buff.CastleMpBottomlessPotion,
        Buff.GoldOldCoin, Buff.GoldBronzePiece, Buff.GoldGoldBar, Buff.ExpAncientLeaf, Buff.CastleDefBrokenShield, Buff.CastleDefUnicornShield,
        Buff.ArcherSling, Buff.ArcherSpeedMechanicQuiver, Buff.DamagePowerGlove, Buff.SummonDamageDevilHeart, Buff.SommonDamgeSkullRing,
    ];

    private void CheckHeroes()
    {
        if (game.Data.SlotDatas.Find(slot => !UnitManager.Instance.GetHeroByKey(slot.Key, out var hero) || hero.Code != slot.Code) is { } empty)
        {
            Fail($"the hero of slot {empty.Key} does not reload");
        }
    }

    private Progress Measure() => new(game.Data.Gold, game.Data.Level, game.Data.Exp, game.Data.Wave, game.Data.CastleLevel, game.Data.ArcherLevel);

    private readonly record struct Progress(long Gold, int Level, long Exp, int Wave, int CastleLevel, int ArcherLevel);
}
