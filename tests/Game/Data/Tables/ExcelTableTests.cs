using Game.Excel.Data;

namespace Tests.Data.Tables;

public sealed class ExcelTableTests
{
    [Fact]
    public void Rows_keep_their_order_pairs_and_empty_values()
    {
        using var tables = new TableStage(otherTables: "[]");
        tables.Texts["Excel/cfg_task"] = """[{"id": 5, "Award": [{"Item1": 1, "Item2": 200}], "note": "ignored"}, {"id": 2}]""";
        tables.Texts["Excel/cfg_wave"] = """[{"id": 1, "MonsterList10": [{"Item1": "Slime", "Item2": 4}]}]""";
        tables.Texts["Excel/crystalinfo"] = """
            [{"int1": 8, "time3": {"a": "2020-01-02T03:04:05"}, "var1": [{"Item1": 1, "Item2": true, "Item3": [0.5], "Item4": ["x"]}]}]
            """;
        ExcelTables.LoadAll();

        Assert.Empty(tables.Errors);
        Assert.Equal([5, 2], CfgTaskRepository.GetAll().Keys);
        Assert.Equal([(1, 200)], CfgTaskRepository.GetById(5)!.Award);
        Assert.Equal([("Slime", 4)], CfgWaveRepository.GetById(1)!.GetMonsterList(10)!);
        Assert.Null(CfgWaveRepository.GetById(1)!.MonsterList3);
        Assert.Equal(["x"], CrystalInfoRepository.GetByInt1(8)!.Var1![0].Item4);
        Assert.Null(CfgCommonRepository.GetById("PhysicalMax"));
        Assert.Empty(tables.Logged);
    }

    [Fact]
    public void A_duplicate_key_stops_the_load_and_keeps_the_rows_before_it()
    {
        using var tables = new TableStage(otherTables: "[]");
        tables.Texts["Excel/cfg_level"] = """[{"id": 1}, {"id": 7, "Exp": 70}, {"id": 7, "Exp": 71}, {"id": 8}]""";
        ExcelTables.LoadAll();

        Assert.Equal(["导表重复：7。表名：cfg_level"], tables.Errors);
        Assert.Equal([1, 7], CfgLevelRepository.GetAll().Keys);
        Assert.Equal(70, CfgLevelRepository.GetById(7)!.Exp);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""[{"id": 1}, null]""")]
    [InlineData("""[{"id": 1}, {"id": """)]
    public void A_broken_table_is_named_and_stays_empty_while_the_others_load(string? text)
    {
        using var tables = new TableStage(otherTables: "[]");
        tables.Texts["Excel/cfg_guide"] = text;
        tables.Texts["Excel/cfg_wave"] = """[{"id": 1}]""";
        ExcelTables.LoadAll();

        Assert.Contains("Excel/cfg_guide", Assert.Single(tables.Errors));
        Assert.Empty(CfgGuideRepository.GetAll());
        Assert.NotNull(CfgWaveRepository.GetById(1));
    }
}
