/*
 * Checks the hero and skill tables against the fixed pairing in SkillOfHero and against the limits
 * of each kind. Heroes looks at one hero at a time, with codes compared across the table, and
 * Skills does the same for skills, taking the demands on values and times from RuleOf. Both only
 * add findings, so one bad row does not hide the next.
 */
using Game.LocalCfg;

namespace Tests.Content;

/// <summary>What the battle and the hero list rely on in the heroes and their skills.</summary>
internal static class HeroRules
{
    /// <summary>From the rearmost slot, past a monster that stands as far from the wall as any may.</summary>
    private const float LeastRange = 5.9f;

    /// <summary>
    /// Serves three checks: its keys are the heroes that must exist, its values the skills that
    /// must exist, and its pairs the skill that a hero must have. A new hero with a skill needs an
    /// entry here, or it is reported as having another kind's skill.
    /// </summary>
    private static readonly Dictionary<string, string> SkillOfHero = new()
    {
        ["Archer"] = "Strafe",
        ["Hunter"] = "Haste",
        ["Elf"] = "MPSteal",
        ["IceMage"] = "Frozen",
        ["FireMage"] = "Meteor",
        ["KnightHero"] = "Troop",
        ["LightningMageHero"] = "ThunderStorm",
        ["Orge"] = "EarthQuake",
        ["WhiteMageHero"] = "HourGlass",
        ["Niu"] = "Mascot",
    };

    public static void Heroes(Findings findings)
    {
        var heroes = UnitsCfgRepository.GetAll().Values.ToArray();
        findings.RequireAll("Units", SkillOfHero.Keys, heroes.Select(hero => hero.Name));
        // Depends on the order of the rows, and an empty table fails as well.
        findings.Require(heroes is [{ Code: 9 }, ..], "Units: the first hero must have code 9");
        foreach (var hero in heroes)
        {
            string who = $"Hero {hero.Name}";
            findings.Require(hero is { Type: UnitType.Hero, PriceType: PriceType.Gold, Price: > 0 }, $"{who}: must be a Hero priced in gold");
            findings.Require(hero.NickName.Length > 0, $"{who}: needs a NickName");

            // The tutorial finds a hero's button by its code and a slot by its number.
            findings.Require(hero.Code > 3 && heroes.Count(other => other.Code == hero.Code) == 1, $"{who}: needs a Code of its own, above 3");
            // A filled Skin takes precedence, and Prefab counts only when Skin is null or empty.
            findings.Require(hero.Name == (string.IsNullOrEmpty(hero.Skin) ? hero.Prefab : hero.Skin), $"{who}: Name must be its model's");
            findings.Require(hero.GetSkillName() == SkillOfHero.GetValueOrDefault(hero.Name), $"{who}: has another kind's skill");
            // Niu must do no damage, and WhiteMageHero may have any numbers. KnightHero needs
            // damage and speed but no least range. A name not listed here gets the strict last
            // case, where a range of exactly 5.9 still passes.
            findings.Require(
                hero.Name switch
                {
                    "Niu" => hero.Damage == 0,
                    "WhiteMageHero" => true,
                    "KnightHero" => hero is { Damage: > 0, AttackSpeed: > 0 },
                    _ => hero is { Damage: > 0, AttackSpeed: > 0, Range: >= LeastRange, AttackType: not AttackType.Ground },
                },
                $"{who}: Damage, AttackSpeed, Range or AttackType does not suit its kind");
        }
    }

    public static void Skills(Findings findings)
    {
        var skills = SkillsCfgRepository.GetAll();
        findings.RequireAll("Skills", SkillOfHero.Values, skills.Keys);
        foreach (var (key, skill) in skills)
        {
            var (holds, needs) = RuleOf(skill);
            // RuleOf chooses its case by Name, not by key, so a row whose two names differ may be
            // judged as another skill and be listed twice.
            findings.Require(skill.Name == key, $"Skill {key}: Name must equal the key");
            findings.Require(holds, $"Skill {key}: needs {needs}");
            // These two must leave both fields null, so even a Cooldown of 5 is reported. For the
            // others a null Cooldown or BaseMP fails, because a comparison with null is false.
            if (key is "MPSteal" or "Mascot")
            {
                findings.Require(skill is { Cooldown: null, BaseMp: null }, $"Skill {key}: is never fired, so has no Cooldown and no BaseMP");
            }
            else
            {
                // The text rounds a cost that the battle truncates.
                findings.Require(
                    skill.Cooldown >= 1 && skill.BaseMp % 1 == 0 && skill.MpPerLevel % 1 == 0,
                    $"Skill {key}: needs a Cooldown, and a whole BaseMP and MPPerLevel");
            }
        }
    }

    private static (bool Holds, string Needs) RuleOf(Skill skill)
    {
        // A missing base, step or cap makes this false, since null matches no pattern and fails
        // the comparison. A cap equal to the base is allowed.
        bool value = skill is { BaseValue: > 0, ValuePerLevel: >= 0 } && skill.MaxValue >= skill.BaseValue;
        // Works as for the value: a Troop without MaxTime gets false here and is reported with the
        // whole text of its needs.
        bool time = skill is { BaseTime: > 0, TimePerLevel: >= 0 } && skill.MaxTime >= skill.BaseTime;
        // The negation lets a missing cap pass. With a base of 1 and no step, a null cap or a cap
        // of 1 holds, and a cap of 0.5 does not.
        bool constant = skill.ValuePerLevel is null or 0 && !(skill.MaxValue < skill.BaseValue);
        // Names without a case pass here, and only the general checks in Skills apply to them.
        return skill.Name switch
        {
            "Strafe" or "Haste" => (value && time, "a value and a time, each with base, step and cap"),
            "Troop" => (value && time && skill.TargetCount is >= 1 and <= 5, "a value, a time and 1 to 5 knights"),
            "Meteor" => (value && skill.TargetCount == 5, "a value and 5 meteors"),
            "Frozen" => (time && constant && skill.BaseValue == 1, "a time and the constant value 1"),
            "ThunderStorm" => (skill.TargetCount > 0 && constant && skill.BaseValue == 1, "a TargetCount and the constant value 1"),
            "MPSteal" => (constant && skill.BaseValue > 0, "a constant value"),
            "HourGlass" => (time, "a time with base, step and cap"),
            _ => (true, ""),
        };
    }
}
