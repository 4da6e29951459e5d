/*
 * Checks how the castle tables are loaded from JSON and how rows are found in them. Each test
 * opens a TableStage, which supplies the table texts and collects the logged lines, then calls the
 * static repositories. Loading is strict about unlisted strings and undeclared members and reports
 * them as InvalidDataException, whereas a failed lookup usually gives null, with or without a log
 * line. Parsed tables outlive changes to the texts, so a test sets its texts before the first
 * successful load.
 */
using Game.LocalCfg;

namespace Tests.Data.Tables;

public sealed class CastleTableTests
{
    [Fact]
    public void A_failed_load_is_tried_again_and_a_good_one_is_kept()
    {
        using var tables = new TableStage();
        // No text is there yet, so the load fails and names the table. The failure is not kept:
        // the same repository succeeds once the text is added.
        Assert.Contains("Castle/Monsters", Assert.Throws<InvalidDataException>(MonsterCfgRepository.GetAll).Message);

        tables.Texts["Castle/Monsters"] = """{"Slime": {"HP": 12, "Type": "Boss", "$type": "ignored"}}""";
        Assert.True(MonsterCfgRepository.GetByName("Slime") is { Hp: 12, Type: MonsterType.Boss });

        // With the texts gone, Slime can come from nowhere but the table already parsed. Names are
        // compared by case, so slime is a miss, which is logged and gives null.
        tables.Texts.Clear();
        Assert.NotNull(MonsterCfgRepository.GetByName("Slime"));
        Assert.Null(MonsterCfgRepository.GetByName("slime"));
        Assert.Equal(["未找到monster配置：slime"], tables.Logged);
    }

    /// <summary>
    /// Two kinds of fault: a value the member's type does not list, reported with the type, and a
    /// member the type does not declare, reported by its quoted name. Spelling counts: MpPercent is
    /// refused here, while MPPercent is read in the next test.
    /// </summary>
    [Theory]
    [InlineData("Units", """ "AttackType": "fly" """, "Cannot unmarshal type AccessorySlot: fly")]
    [InlineData("Units", """ "Type": 5 """, "Cannot unmarshal type AlchemistType: 5")]
    [InlineData("Units", """ "Hidden": "1" """, "Cannot unmarshal type Hidden: 1")]
    [InlineData("Units", """ "Species": "7" """, "Cannot unmarshal type Species")]
    [InlineData("Units", """ "ActiveSkill": {"Name": "Strafe"} """, "'Name'")]
    [InlineData("Skills", """ "MPType": "MpPercent" """, "Cannot unmarshal type MpType")]
    [InlineData("Skills", """ "Damage": 1 """, "'Damage'")]
    [InlineData("PlayerSkills", """ "$type": "x" """, "'$type'")]
    [InlineData("Treasures", """ "Price": {"Silver": 1} """, "'Silver'")]
    [InlineData("Treasures", """ "Option1": {"Name": "Hp"} """, "Cannot unmarshal type TreasureOptionName: Hp")]
    public void An_unlisted_string_or_an_undeclared_member_fails_the_load(string table, string member, string error)
    {
        using var tables = new TableStage($$$"""{"Row": {{{{member}}}}}""");
        Func<object> load = table switch
        {
            "Units" => UnitsCfgRepository.GetAll,
            "Skills" => SkillsCfgRepository.GetAll,
            "PlayerSkills" => PlayerSkillCfgRepository.GetAll,
            _ => TreasureCfgRepository.GetAll,
        };

        string message = Assert.Throws<InvalidDataException>(load).Message;
        Assert.Contains($"Castle/{table} is broken at line 1", message);
        Assert.Contains(error, message);
    }

    [Fact]
    public void A_null_in_an_optional_member_is_skipped()
    {
        using var tables = new TableStage();
        tables.Texts["Castle/Skills"] = """{"A": {"MPType": "MPPercent", "Audio": null, "SupportSkillDurationRune": null}}""";
        tables.Texts["Castle/Treasures"] = """{"A": {"Element": null, "Price": {"Gold": null}, "Option1": {"Value": 0.5, "LevelPerValue": null}}}""";

        // An explicit null and a missing member end alike: Audio is null in the text, Cooldown is
        // absent, and both read as null. Gold and LevelPerValue become 0 instead.
        Assert.True(SkillsCfgRepository.GetByName("A") is { MpType: MpType.MpPercent, Audio: null, Cooldown: null });
        Assert.True(TreasureCfgRepository.GetByName("A") is { Element: null, Price.Gold: 0, Option1: { Value: 0.5f, LevelPerValue: 0 } });
    }

    [Fact]
    public void A_code_finds_its_first_unit_whose_main_skill_is_active_then_passive_then_automatic()
    {
        using var tables = new TableStage("""
            {
              "A": {"Code": 9, "ActiveSkill": {"name": "active"}, "PassiveSkills": [{"name": "passive"}]},
              "B": {"Code": 9, "PassiveSkills": [{"name": "passive"}, {"name": "second"}], "AutoSkill": {"name": "auto"}},
              "C": {"Code": 11, "AutoSkill": {"name": "auto"}}
            }
            """);

        // A has both an active and a passive skill and gives the active one. B gives the first of
        // its passives before its automatic skill, and C has the automatic one alone.
        Assert.Equal(["active", "passive", "auto"], UnitsCfgRepository.GetAll().Values.Select(unit => unit.GetSkillName()));
        Assert.Same(UnitsCfgRepository.GetAll()["A"], UnitsCfgRepository.GetByCode(9));
        Assert.Null(UnitsCfgRepository.GetByCode(10));
        Assert.Equal(["未找到unit配置：10"], tables.Logged);
    }

    [Fact]
    public void A_castle_level_beyond_the_table_takes_the_last_row_only_when_asked()
    {
        // ShowSlot starts with the floor, followed by slot numbers: 3F,1,3 gives Unit/3F/1 and
        // Unit/3F/3, and a floor with no number gives no keys.
        using var tables = new TableStage("""{"1": {"Name": "Garden", "ShowSlot": "3F,1,3"}, "2": {"Name": "Pyramid", "ShowSlot": "3F"}}""");

        Assert.Equal(CastleName.Pyramid, CastleSpritesCfgRepository.GetByLevel(12, last: true)!.Name);
        // Unlike a missing monster or unit, a missing level logs nothing.
        Assert.Null(CastleSpritesCfgRepository.GetByLevel(12, last: false));
        Assert.Equal(["Unit/3F/1", "Unit/3F/3"], CastleSpritesCfgRepository.GetByLevel(1, last: true)!.GetSlotKeys());
        Assert.Empty(CastleSpritesCfgRepository.GetByLevel(2, last: false)!.GetSlotKeys());
        Assert.Empty(tables.Logged);
    }

    /// <summary>
    /// Each row gives both ends of a tier, so a boundary moved by one fails: level 4 is still tier
    /// 1 and level 5 is tier 2. The method's result is true up to level 20 and false from 21.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1, true)]
    [InlineData(5, 9, 2, true)]
    [InlineData(10, 14, 3, true)]
    [InlineData(15, 20, 4, true)]
    [InlineData(21, 40, 5, false)]
    [InlineData(41, 61, 6, false)]
    public void Archer_levels_fall_into_tiers(int first, int last, int tier, bool addsArcher)
    {
        using var tables = new TableStage("""
            {"1": {"Level": 1}, "2": {"Level": 2}, "3": {"Level": 3}, "4": {"Level": 4}, "5": {"Level": 5}, "6": {"Level": 6}}
            """);

        Assert.All([first, last], level => Assert.Equal((addsArcher, tier), (ArcherSpritesCfgRepository.GetByLevel(level, out var row), row.Level)));
    }

    [Fact]
    public void The_first_four_archer_tiers_have_no_fallback()
    {
        using var tables = new TableStage("""{"1": {"Level": 1}}""");
        // Level 5 belongs to tier 2, which this table lacks, so the lookup throws and does not
        // settle for the row of tier 1.
        Assert.Throws<InvalidDataException>(() => ArcherSpritesCfgRepository.GetByLevel(5, out _));
    }
}
