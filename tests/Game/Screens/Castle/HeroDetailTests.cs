using System.Text.RegularExpressions;
using Game.LocalCfg;
using Tests.Progression;
using static Tests.Heroes.HeroWorld;

namespace Tests.Heroes;

public sealed partial class HeroDetailTests
{
    [Theory]
    [InlineData(Archer, 1, "1 10 普通 | 扫射 7 2 | 射出许多箭矢 造成12%伤害 持续2.5秒")]
    [InlineData(Archer, 2, "2 10 普通 | 扫射 7 4 | 射出许多箭矢 造成38%伤害 持续2.6秒")]
    [InlineData(Archer, 9, "9 10 普通 | 扫射 7 10 | 射出许多箭矢 造成50%伤害 持续2.65秒")]
    [InlineData(Hunter, 9, "1 14 快 | 急掠 18 15 | 城镇弓箭手攻击速度+35% 持续8秒")]
    [InlineData(13, 9, "1 1 普通 | 冻结 _ _ | 冻结怪物 持续3秒 造成100%伤害")]
    [InlineData(14, 9, "1 1 普通 | 流星 _ _ | 召唤5颗流星 造成150%伤害")]
    [InlineData(Ogre, 9, "1 75 慢 | 地震 12 _ | 摇动地面 震退怪物")]
    [InlineData(Mascot, 9, "1 - - |  _ _ | ")]
    public void The_detail_shows_the_chosen_hero_and_nothing_of_the_one_before(int code, int archerLevel, string expected)
    {
        using var game = OpenList(data => data.UnlockUnit[0].Level = archerLevel);
        game.Choose(code);
        Assert.Equal(
            expected,
            $"{Read("LevelText")} {Read("DamageText")} {Read("AttackSpeedText")} | {Read("SkillNameText")} {Read("CoolDownText")} {Read("MpText")} | {Read("SkillDesc")}");

        var hero = UnitsCfgRepository.GetByCode(code)!;
        Assert.Equal(hero.Name, Assert.Single(game.Find<Widget>("UnitPropertyObj/UnitParent").Children).Name);
        Assert.Equal(hero.GetSkillName(), game.Find<Image>("UnitPropertyObj/SkillIcon").Sprite?.Name);

        string Read(string label) =>
            game.Shows($"UnitPropertyObj/{label}") ? Tags().Replace(game.Text($"UnitPropertyObj/{label}"), "").Replace('\n', ' ') : "_";
    }

    [Theory]
    [InlineData(Archer, 11)]
    [InlineData(Mascot, 0)]
    public void A_level_costs_250_for_each_one_had_and_adds_a_point_to_any_damage(int code, int damage)
    {
        using var game = OpenList(data =>
        {
            (data.Wave, data.Gold) = (3, 250);
            data.AddUnlockUnit(Mascot);
        });
        game.Choose(code);
        game.Click("LevelBtn");
        Assert.True(game.Stored().GetUnitProperty(code, out var stored));
        Assert.Equal((0, 2, damage), (game.Stored().Gold, stored.Level, stored.Damage));
        Assert.Equal(code == Mascot ? "- 已满级" : "11 升级 500", $"{game.Text("DamageText")} {game.Text("LevelBtn")}");
    }

    [Theory]
    [InlineData(3, 0, "武将等级不能超过当前关卡数")]
    [InlineData(4, 499, "金币不足")]
    [InlineData(4, 500, "已经满级")]
    public void A_refused_level_changes_nothing_and_gives_the_first_reason(int wave, long gold, string tip)
    {
        using var game = OpenList(data =>
        {
            (data.Wave, data.Gold) = (wave, gold);
            data.UnlockUnit.Add(new(Mascot) { Level = 2 });
        });
        game.Choose(Mascot);
        game.Click("LevelBtn");
        Assert.Equal((tip, gold, 2), (game.TipText, game.Data.Gold, game.Data.UnlockUnit[1].Level));
        Assert.Equal(tip == "金币不足", game.Shows("Shop"));
    }

    [GeneratedRegex("<.*?>")]
    private static partial Regex Tags();
}
