/*
 * Runs a list of rule methods over the game's content tables and asset catalog and expects no
 * findings, then plants faults to prove that the rules notice them. Inspect is the common path: it
 * builds a stage that reads tables through a given delegate, registers the assets, lets the caller
 * damage the catalog, loads the tables and runs the rules one after another. A rule that throws
 * adds a finding and the next one still runs. The tests differ only in the table reader and the
 * catalog damage that they hand in, and judge the joined text that comes back, which is empty when
 * nothing is wrong.
 */
using System.Text.Json.Nodes;
using Game;
using Game.Excel.Data;
using Game.Locator;
using Game.UI;

namespace Tests.Content;

/// <summary>Loads the shipped content as the game does, and lists every broken rule and reference at once.</summary>
public sealed class ContentTests
{
    /// <summary>
    /// A rule reports only by adding to the Findings passed to it, and it runs only if it stands in
    /// this list. Its method name becomes the prefix of the finding when it throws.
    /// </summary>
    private static readonly Action<Findings>[] Rules =
    [
        MonsterRules.Monsters, MonsterRules.Waves, HeroRules.Heroes, HeroRules.Skills,
        ModifierRules.Talents, ModifierRules.Treasures, ModifierRules.Caps,
        ProgressRules.Castle, ProgressRules.ArchersAndWorkers, ProgressRules.Constants, ProgressRules.Levels, ProgressRules.Tasks,
        GuideRules.Guides, AssetRules.Drawings, AssetRules.Figures, AssetRules.Castles, AssetRules.Icons, AssetRules.Sounds, AssetRules.Glyphs,
        TemplateRules.NamedByTables, TemplateRules.Registered, TemplateRules.Filled,
    ];

    [Fact]
    public void The_shipped_content_keeps_every_rule()
    {
        // The findings double as the failure message, so a broken table shows its whole list at
        // once.
        string findings = Inspect(AssetFiles.ReadTable);
        Assert.True(findings.Length == 0, findings);
    }

    /// <summary>
    /// The faults share one load, and some need each other. Guide 901 gets steps 1 and 3 but no 2,
    /// so its count breaks, while guide 902 gets none. Guide 902 falls due in the same check as
    /// 901, which is too early to need it. Guide 903 comes one check later in the same wave, but
    /// the last step of 901 is BattleBtn, so 901 is still open then.
    /// </summary>
    [Fact]
    public void Every_fault_is_listed_in_one_run()
    {
        (string Table, Action<JsonNode> Damage, string Finding)[] faults =
        [
            ("Castle/Monsters", rows => rows["Slime"]!["Range"] = 0.1, "Monster Slime: Range"),
            ("Castle/Monsters", rows => rows["BadBoy"]!["Type"] = "Monster", "Monster BadBoy: Type"),
            ("Castle/Monsters", rows => rows["Grim"]!["Name"] = "Grin", "Figure monsters/Grin"),
            ("Castle/Monsters", rows => rows["Zombie"]!["Name"] = "../heroes/Elf", "Die_L is missing"),
            ("Castle/Monsters", rows => rows["Kobold"]!["NickName"] = "ஹ", "Castle/Monsters: the font lacks ஹ"),
            ("Castle/Monsters", rows => rows["Cannibal"]!["Name"] = "Ghoul", "Monster/Model/Ghoul.prefab is missing"),
            ("Castle/Units", rows => rows["Hunter"]!["Name"] = "jian2", "UI/Hero/jian2.prefab is missing"),
            ("Castle/Units", rows => rows["Elf"]!["AttackType"] = "Ground", "Hero Elf: Damage"),
            ("Castle/Skills", rows => rows["Troop"]!["MaxTime"] = null, "Skill Troop: needs a value"),
            ("Castle/Skills", rows => rows["Mascot"]!["Cooldown"] = 5, "Skill Mascot: is never fired"),
            ("Castle/PlayerSkills", rows => rows["Defense"]!["MaxLevel"] = 17, "Caps: the defence"),
            ("Castle/PlayerSkills", rows => rows["Luck"] = new JsonObject(), "icons/talents/Luck is missing"),
            ("Castle/PlayerSkills", rows => rows.AsObject().Remove("WindArrow"), "WindArrow is missing"),
            ("Castle/Treasures", rows => rows["OldCoin"]!["Option1"]!["Value"] = 1.5, "Treasure OldCoin: needs a whole"),
            ("Castle/CastleSprites", rows => rows["2"]!["Show"] = new JsonArray("moat"), "castle level 2: moat is missing"),
            ("Castle/CastleSprites", rows => rows["1"]!["MP"] = 29, "Castle level 1: needs HP"),
            ("Castle/HumanWorkers", rows => rows["1"]!["Price"] = "free", "The table Castle/HumanWorkers is broken"),
            ("Excel/sheet2", rows => rows.AsArray().Add((JsonNode)3), "The table Excel/sheet2 is broken"),
            ("Excel/cfg_common", rows => rows.AsArray().Clear(), "PhysicalMax needs"),
            ("Excel/cfg_level", rows => rows.AsArray().RemoveAt(5), "cfg_level: must count"),
            ("Excel/cfg_level", rows => rows[0]!["Exp"] = 1, "Level 1: needs more"),
            ("Excel/cfg_task", rows => rows[1]!["NextTask"] = rows[0]!["id"]!.DeepClone(), "cfg_task: must be one chain"),
            ("Excel/cfg_wave", rows => rows[0]!["MonsterList1"] = null, "Wave 1: a sub-wave"),
            ("Excel/cfg_wave", rows => rows[1]!["NewMonster"] = "diannao", "Wave 2: NewMonster"),
            ("Excel/cfg_guide", Row("""{"id": 901, "wave": 1}"""), "Steps of guide 901: must count"),
            ("Excel/cfg_guide", Row("""{"id": 902, "wave": 1, "needFinish": [901]}"""), "Guide 902: needs guide 901, which is not due"),
            ("Excel/cfg_guide", Row("""{"id": 903, "wave": 1, "isBattle": true, "needFinish": [901]}"""), "Guide 903: needs guide 901, which is still open"),
            ("Excel/cfg_guide_step", Row("""{"id": 9011, "guideId": 901, "step": 1, "target": "WorkerBtn"}"""), "WorkerBtn cannot be used"),
            ("Excel/cfg_guide_step", Row("""{"id": 9013, "guideId": 901, "step": 3, "target": "BattleBtn"}"""), "Steps of guide 902: needs at least"),
        ];

        // Stands in for the shipped reader. Faults for the same key add up in list order:
        // cfg_level first loses the row at index 5, then gets Exp 1 in its first row.
        string findings = Inspect(key =>
        {
            // The text is parsed anew on each call, so damage stays in this copy. A fault must
            // change the root node in place, because this same node is written back as JSON.
            var rows = JsonNode.Parse(AssetFiles.ReadTable(key)!)!;
            faults.Where(fault => fault.Table == key).ToList().ForEach(fault => fault.Damage(rows));
            return rows.ToJsonString();
        });

        // Assert.All goes through the whole list before it fails, so it names each fault that went
        // unnoticed. Findings beyond the expected ones do no harm, as one fault may break several
        // rules.
        Assert.All(faults, fault => Assert.Contains(fault.Finding, findings));

        // Parsing happens when the fault is applied, not when the list is built. A JsonNode can
        // have only one parent, so a node shared between two loads could not be added twice.
        static Action<JsonNode> Row(string json) => rows => rows.AsArray().Add(JsonNode.Parse(json));
    }

    [Fact]
    public void A_view_without_a_template_and_a_template_that_does_not_build_are_listed()
    {
        string findings = Inspect(AssetFiles.ReadTable, catalog =>
        {
            // The view's template is removed by the location that its attribute gives, so the view
            // class remains while its template is gone.
            catalog.Remove(LocationAttribute.Of<ShopView>());
            // The catalog gets a factory, not a finished widget. The damage runs outside Attempt,
            // so the unknown icon becomes a finding only because the factory runs later, under a
            // rule.
            catalog.AddTemplate("misdrawn", () => Kit.Icon("nothing", 20));
        });

        Assert.Contains("ShopView: is not at", findings);
        Assert.Contains("misdrawn: ", findings);
    }

    [Fact]
    public void A_field_that_a_template_leaves_empty_is_listed()
    {
        // Dial is an inactive child, so the path Gauge/Dial in the finding proves that the check
        // reaches hidden widgets below the root. Only the needle may be named: the caption is
        // filled here, the face is left to OnCreate, and the shadow is declared nullable.
        string findings = Inspect(AssetFiles.ReadTable, catalog => catalog.AddTemplate("gauge", () => new Widget("Gauge")
        {
            Children = [new Widget("Dial") { Active = false, Components = [new Gauge { Caption = new Widget() }] }],
        }));

        Assert.Contains("gauge: Gauge/Dial Gauge.Needle is not filled", findings);
        Assert.DoesNotContain("Gauge.Caption", findings);
        Assert.DoesNotContain("Gauge.Face", findings);
        Assert.DoesNotContain("Gauge.Shadow", findings);
    }

    private static string Inspect(Func<string, string?> readTable, Action<AssetCatalog>? damage = null)
    {
        // Created before the stage, because the stage's error handler writes to it as well. Errors
        // that the platform reports and faults that the rules find thus end up in one list.
        var findings = new Findings();
        using var stage = new Stage(new Platform { Store = new MemoryStore(), ReportError = error => findings.Add(error.Message), ReadTable = readTable });
        GameApp.RegisterAssets(stage.Assets.Catalog);
        // Must come after the registration, or there would be no template to remove, and before
        // the rules, which look at the damaged catalog.
        damage?.Invoke(stage.Assets.Catalog);
        ExcelTables.LoadAll();
        foreach (var rule in Rules)
        {
            findings.Attempt(rule.Method.Name, () => rule(findings));
        }

        // Lines drops repeats, so a fault that is met twice with the same words is listed once.
        return string.Join('\n', findings.Lines);
    }

    /// <summary>Its template fills the caption and forgets the needle; it finds its face itself, and a shadow if it has one.</summary>
    private sealed class Gauge : Component
    {
        /// <summary>
        /// The null! only quiets the compiler. At run time a field that nothing fills is still
        /// null, and that is what the check looks for.
        /// </summary>
        public Widget Caption = null!, Needle = null!, Face = null!;
        public Widget? Shadow;

        protected override void OnCreate()
        {
            Face = (Widget)Owner;
            Shadow = Owner.Find("Shadow") as Widget;
        }
    }
}
