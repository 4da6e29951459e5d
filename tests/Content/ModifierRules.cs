/*
 * Checks that the known talents and treasures exist, that a treasure's numbers fit the way they
 * are shown, and that the strongest combinations stay under fixed limits. Talents and Treasures
 * judge the rows, while Caps adds up the values at the highest level through Highest and the two
 * shares per talent level.
 */
using Game.LocalCfg;

namespace Tests.Content;

/// <summary>Keeps talents and treasures complete, truthful and within what the formulas can bear.</summary>
internal static class ModifierRules
{
    /// <summary>
    /// With this share, 16 levels reach 0.8 on their own, and 17 give 0.85, which breaks the cap
    /// before any shield is added.
    /// </summary>
    private const float DefencePerTalentLevel = 0.05f;
    /// <summary>
    /// The limit in Caps is strict: 19 levels give 0.475 and pass, while 20 give 0.5 and fail.
    /// </summary>
    private const float CooldownPerTalentLevel = 0.025f;

    private static readonly string[] TalentNames =
        ["BonusGold", "BonusExp", "Cooldown", "Damage", "CriticalChance", "Defense", "WindArrow", "HeroDamage", "FieldDefense"];

    private static readonly string[] FlatTreasures = ["RedPotion", "BluePotion", "OldCoin"];

    private static readonly string[] ShareTreasures =
    [
        "BottomlessRedPotion", "BottomlessPotion", "BronzePiece", "GoldBar", "AncientLeaf", "BrokenShield",
        "UnicornShield", "Sling", "PowerGlove", "DevilHeart", "SkullRing", "MechanicQuiver",
    ];

    /// <summary>
    /// A talent whose MaxLevel is not above 0 is filtered out first, so it is reported as missing.
    /// </summary>
    public static void Talents(Findings findings) => findings.RequireAll(
        "Talents with a MaxLevel", TalentNames, PlayerSkillCfgRepository.GetAll().Where(row => row.Value.MaxLevel > 0).Select(row => row.Key));

    public static void Treasures(Findings findings)
    {
        var treasures = TreasureCfgRepository.GetAll();
        findings.RequireAll("Treasures", FlatTreasures.Concat(ShareTreasures), treasures.Keys);
        foreach (var (key, treasure) in treasures)
        {
            string what = $"Treasure {key}";
            var option = treasure.Option1;
            findings.Require(
                treasure is { TextName.Length: > 0, MaxLevel: > 0, Price.Gold: > 0, Option1.Value: > 0 },
                $"{what}: needs a TextName, a MaxLevel, a price and a value");
            // A Desc that formatting leaves unchanged has no place for the value. Attempt turns a
            // format that throws into a finding for this treasure, and the loop goes on.
            findings.Attempt(what, () => findings.Require(Numbers.Format(treasure.Desc, 1f) != treasure.Desc, $"{what}: Desc must show the value"));
            if (FlatTreasures.Contains(key))
            {
                findings.Require(option.Value % 1 == 0 && option.LevelPerValue % 1 == 0 && !option.Mult100, $"{what}: needs a whole value and step");
            }
            else
            {
                // A key in neither list fails here, so a new treasure must be added to one of
                // them.
                findings.Require(ShareTreasures.Contains(key) && option.Mult100, $"{what}: must be a known share, shown with Mult100");
            }
        }
    }

    public static void Caps(Findings findings)
    {
        // Caps reads its rows by key, so a missing one throws. That ends this rule with a single
        // finding, and the caps after it go unchecked.
        var talents = PlayerSkillCfgRepository.GetAll();
        float defence = talents["Defense"].MaxLevel * DefencePerTalentLevel + Highest("BrokenShield") + Highest("UnicornShield");
        // The extra 0.0001 keeps float rounding from rejecting shares that add up to exactly 0.8.
        findings.Require(defence <= 0.8001f, $"Caps: the defence shares add up to {defence}, more than 0.8");
        findings.Require(SkillsCfgRepository.GetAll()["Haste"].MaxValue + Highest("MechanicQuiver") < 1, "Caps: Haste plus the quiver must stay under 1");
        findings.Require(talents["Cooldown"].MaxLevel * CooldownPerTalentLevel < 0.5f, "Caps: the cool-down talent must stay under 50 %");
    }

    /// <summary>
    /// The first level gives Value and each further one adds the step: 0.1 with a step of 0.02 and
    /// 5 levels gives 0.1 + 0.02 * 4 = 0.18.
    /// </summary>
    private static float Highest(string name)
    {
        var treasure = TreasureCfgRepository.GetAll()[name];
        return treasure.Option1.Value + treasure.Option1.LevelPerValue * (treasure.MaxLevel - 1);
    }
}
