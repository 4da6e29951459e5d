/*
 * Checks how talents and treasures change the game's quantities: health, mana, gold, experience,
 * damage and attack intervals. Talent levels and equipped treasures are set on the running game's
 * data, and the effect is read through the static Buff methods or the castle's state. A treasure
 * counts only while it holds one of the four slots, so most treasure tests go through Equip, which
 * finds it by name.
 */
using Game.Global;

namespace Tests.Data;

public class ModifierTests
{
    [Fact]
    public void Talent_shares_are_single_precision_and_round_halfway_to_even()
    {
        using var game = SmallWorld.Start();
        // Single precision cannot hold 2^24 + 1, so it comes back as 2^24, and a result too large
        // for an int stops at int.MaxValue instead of wrapping round.
        Assert.Equal((1 << 24, int.MaxValue), (Buff.CountGold((1 << 24) + 1), Buff.CountExp(long.MaxValue)));

        var talents = game.Data.GlobalBuff;
        (talents.GoldLv, talents.ExpLv, talents.CdLv, talents.DefLv, talents.CastleHpLv) = (4, 3, 2, 1, 3);
        (talents.MPReplyLv, talents.ArcherDamageLv) = (20, 2);
        // The gold share here is a tenth, so 15 gives 16.5 and 25 gives 27.5; both are halves and
        // go to the even neighbour, 16 and 28.
        Assert.Equal((16, 28, 34), (Buff.CountGold(15), Buff.CountGold(25), Buff.CountExp(30)));
        Assert.Equal((10, 19), (Buff.CountCD(10), Buff.CountCD(20)));
        // Defence takes a twentieth off: 28.5 rounds to 28 and 9.5 to 10, so a small hit may lose
        // nothing.
        Assert.Equal((-28, -10), (Buff.CountCastleDef(-30), Buff.CountCastleDef(-10)));
        Assert.Equal((206, 200), (Buff.CountCastleHp(200), Buff.CountCastleMp(200)));
        Assert.Equal((1, 10), (Buff.MpReply(1), Buff.CountArcherNpcDamage(10)));

        (talents.MPReplyLv, talents.DamageLv, talents.HeroDamageLv) = (21, 1, 1);
        Assert.Equal((2, 64, 65), (Buff.MpReply(1), Buff.CountHeroDamage(60), Buff.CountArcherNpcDamage(60)));
    }

    [Fact]
    public void Each_treasure_changes_the_quantities_that_it_promises_and_no_other()
    {
        (string Name, string Changes)[] promises =
        [
            ("RedPotion", "hp 101"), ("BottomlessRedPotion", "hp 200"), ("BluePotion", "mp 101"), ("BottomlessPotion", "mp 200"),
            ("OldCoin", "gold 101"), ("BronzePiece", "gold 200"), ("GoldBar", "gold 200"), ("AncientLeaf", "exp 200"),
            ("BrokenShield", "hit 0"), ("UnicornShield", "hit 0"), ("Sling", "arrow 200"), ("PowerGlove", "hero 200, arrow 200"),
            ("DevilHeart", "summon 200"), ("SkullRing", "summon 200"), ("MechanicQuiver", "interval 50"), ("Pebble", ""),
        ];
        // The tables are copied before the treasures are replaced, so the options shared with
        // other tests keep their own.
        var tables = new Dictionary<string, string>(SmallWorld.Options.Tables)
        {
            ["Castle/Treasures"] = "{" + string.Join(',', promises.Select(promise => SmallWorld.Treasure(promise.Name, 1, 0))) + "}",
        };
        using var game = new HeadlessGame(SmallWorld.Options with { Tables = tables });

        foreach (var promise in promises)
        {
            // Each treasure goes into slot 0 and pushes out the one before it, so a single
            // treasure is at work in each round.
            Equip(game, promise.Name, 0);
            (string Name, float Value)[] quantities =
            [
                ("hp", Buff.CountCastleHp(100)), ("mp", Buff.CountCastleMp(100)), ("gold", Buff.CountGold(100)), ("exp", Buff.CountExp(100)),
                ("hit", -Buff.CountCastleDef(-100)), ("hero", Buff.CountHeroDamage(100)), ("arrow", Buff.CountArcherNpcDamage(100)),
                ("summon", Buff.CountSummonDamage(100)), ("interval", Buff.CountArcherNpcAttackSpeed(100)),
            ];
            // Each quantity starts from 100, so whatever differs from it is the treasure's doing.
            // The hit is negated above to read as a positive number, and Pebble, which changes
            // nothing, must give an empty list.
            var changed = quantities.Where(quantity => quantity.Value != 100).Select(quantity => $"{quantity.Name} {quantity.Value}");
            Assert.Equal(promise, (promise.Name, string.Join(", ", changed)));
        }
    }

    [Fact]
    public void A_treasure_works_at_its_level_only_while_equipped()
    {
        using var game = SmallWorld.Start();
        var potion = game.Data.TreasuresConfig[0];

        // Levelling up a treasure that is not equipped must leave health at 100; the second level,
        // gained while equipped, shows at once.
        potion.OnLvUp();
        Assert.Equal(100, game.State.MaxHp);
        Equip(game, "RedPotion");
        potion.OnLvUp();
        Assert.Equal((220, 220), (game.State.MaxHp, game.State.HP));

        potion.EquipOrTake(false, game.Data);
        Assert.Equal((100, 100), (game.State.MaxHp, game.State.HP));
        Assert.All(game.Data.ActiveTreasuresName, Assert.Null);
    }

    [Fact]
    public void A_fifth_treasure_displaces_the_first_and_a_chosen_slot_gives_up_its_own()
    {
        using var game = SmallWorld.Start();

        // Four slots fill in table order, then the fifth, UnicornShield, takes slot 0 from
        // RedPotion. The call below puts RedPotion into slot 2, where OldCoin stood, which is why
        // gold stays at 10.
        Array.ForEach(game.Data.TreasuresConfig, treasure => Equip(game, treasure.Name));
        Equip(game, "RedPotion", 2);

        Assert.Equal("UnicornShield Sling RedPotion BrokenShield", string.Join(' ', game.Data.ActiveTreasuresName));
        Assert.Equal([true, true, false, true, true], game.Data.TreasuresConfig.Select(treasure => treasure.Equip));
        Assert.Equal((200, 10), (game.State.MaxHp, Buff.CountGold(10)));
    }

    [Fact]
    public void A_hit_never_heals_however_high_the_defence()
    {
        using var game = SmallWorld.Start(save => save.GlobalBuff.DefLv = 10);
        Equip(game, "BrokenShield");
        Equip(game, "UnicornShield");
        // Health is first brought down to 50, since at full health a wrongful healing would not
        // show.
        game.State.HpPlus(-50);

        game.State.HpPlusWithBuff(-40);

        Assert.Equal(50, game.State.HP);
    }

    [Fact]
    public void Haste_on_top_of_the_archers_skill_leaves_no_interval_below_zero()
    {
        using var game = SmallWorld.Start();
        (Buff.ArcherNpcAttackSpeed, Buff.ArcherNpcActiveSkillAttackSpeed) = (2.2f, 0.5f);
        // The two speed-ups together exceed the whole interval, so the result must stop at 0.
        Assert.Equal(0, Buff.CountArcherNpcAttackSpeed(1));
    }

    /// <summary>
    /// A slot of -1 leaves the choice of slot to EquipOrTake. Single throws if the name is missing
    /// or occurs twice.
    /// </summary>
    private static void Equip(HeadlessGame game, string name, int slot = -1) =>
        game.Data.TreasuresConfig.Single(treasure => treasure.Name == name).EquipOrTake(true, game.Data, slot);
}
