/*
 * Checks the nine talents: raising them, their caps, the points they cost and the reset that a
 * video pays for. Open gives each talent a cap equal to its number, so a button wired to the wrong
 * talent or the wrong cap shows up as a wrong level. Levels lists the fields in button order,
 * which lets a test compare them with 1 to 9 or add them up.
 */
using Game.Observables;
using Game.String;

namespace Tests.Progression;

public sealed class TalentTests
{
    [Fact]
    public void Each_button_raises_its_own_talent_up_to_its_own_cap_and_tells_its_bonus()
    {
        // Bonuses at the cap, in button order: talent 3 at level 3 gives 3 × 2.5 = 7.5%, and
        // talent 5 at level 5 gives 5 × 1 = 5%.
        string[] details =
        [
            "金币奖励增加 2.5%", "经验奖励增加 10%", "冷却时间减少 7.5%", "伤害增加 10%", "城堡生命值增加 5%",
            "城堡防御力增加 30%", "弓箭手伤害增加 17.5%", "武将伤害增加 20%", "法力值回复增加 22.5%",
        ];
        using var game = Open(data => data.SkillPoint = 50);
        for (int number = 1; number <= 9; number++)
        {
            game.Tap($"Skill{number}Btn");
            Assert.Equal([number], Enumerable.Range(1, 9).Where(other => game.Shows($"Skill{other}Mark")));
            Assert.EndsWith(" 0%", game.Text("SkillDeatailText"), StringComparison.Ordinal);
            // The loop presses number + 1 times, so the last press always meets the cap.
            for (int press = 0; press <= number; press++)
            {
                game.Tap("UpLevelBtn");
            }

            Assert.Equal((number.ToText(), details[number - 1]), (game.Text($"Skill{number}Text"), game.Text("SkillDeatailText")));
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], Levels(game.Data));
        // The caps add up to 45, so 5 of the 50 points remain; the presses beyond a cap cost
        // nothing.
        Assert.Equal(("天赋点: 5", "已达最大等级"), (game.Text("SkillPointText"), game.TipText));
    }

    [Fact]
    public void An_upgrade_needs_a_selection_and_a_point()
    {
        using var game = Open(_ => { });
        game.Click("UpLevelBtn");
        Assert.Equal("请先选中一个天赋", game.TipText);

        game.Click("Skill2Btn");
        game.Click("UpLevelBtn");
        Assert.Equal(("天赋点不够，提升等级可获取天赋点", 0), (game.TipText, game.Data.GlobalBuff.ExpLv));

        // The text must follow the data while the panel stays open, without a new opening.
        game.Data.SkillPointPlus(1);
        Assert.Equal("天赋点: 1", game.Text("SkillPointText"));
        game.Click("UpLevelBtn");
        Assert.Equal((0, 1), (game.Data.SkillPoint, game.Data.GlobalBuff.ExpLv));

        game.Click("TalentCloseBtn");
        Assert.False(game.Shows("MainSkillList"));
        Assert.Equal(AudioClipPath.CloseBtn, game.Sounds[^1]);
    }

    [Fact]
    public void The_castle_talent_shows_in_the_castle_at_once()
    {
        using var game = Open(data => data.SkillPoint = 1);
        game.Click("Skill5Btn");
        game.Click("UpLevelBtn");
        // One level adds 1% to the castle's 1000 HP.
        Assert.Equal(1010, game.State.MaxHp);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_gives_the_points_back()
    {
        using var game = Open(data => (data.SkillPoint, data.GlobalBuff.GoldLv, data.GlobalBuff.CdLv, data.GlobalBuff.MPReplyLv) = (2, 1, 2, 4));
        game.Click("Skill3Btn");
        game.Click("ReSetBtn");
        game.AbandonVideo();
        Assert.Equal((2, 7), (game.Data.SkillPoint, Levels(game.Data).Sum()));

        game.Click("ReSetBtn");
        game.WatchVideo();
        // The 2 unspent points and the 1 + 2 + 4 spent ones make 9. The selection goes too, so
        // neither the mark nor the detail text remains.
        Assert.Equal((9, 0), (game.Stored().SkillPoint, Levels(game.Stored()).Sum()));
        Assert.Equal("0", game.Text("Skill9Text"));
        Assert.False(game.Shows("Skill3Mark") || game.Shows("SkillDeatailText"));
    }

    private static int[] Levels(GameDataObservable data)
    {
        // The order must stay that of the buttons, because the tests read these levels by
        // position.
        var b = data.GlobalBuff;
        return [b.GoldLv, b.ExpLv, b.CdLv, b.DamageLv, b.CastleHpLv, b.DefLv, b.ArcherDamageLv, b.HeroDamageLv, b.MPReplyLv];
    }

    /// <summary>Each talent's cap is its number.</summary>
    internal static HeadlessGame Open(Action<GameDataObservable> save)
    {
        // Position links a key to its button, and the key need not resemble the field: the fifth,
        // CriticalChance, caps CastleHpLv, and the ninth, FieldDefense, caps MPReplyLv.
        string[] names = ["BonusGold", "BonusExp", "Cooldown", "Damage", "CriticalChance", "Defense", "WindArrow", "HeroDamage", "FieldDefense"];
        var rows = names.Select((name, index) => $$"""  "{{name}}":{"MaxLevel":{{index + 1}}}  """);
        return UpgradeWorld.Open("SkillBtn", "Castle/PlayerSkills", rows, save);
    }
}
