/*
 * Reads the texts of heroes, talents, treasures and monster cards from the running screens at each
 * of their levels, and searches them for untidy numbers with regular expressions. Both tests
 * prepare a save with ample gold, walk through the views by clicking, and add what they find to
 * one list. AssertClean then fails once with all of it, each entry telling where it was found.
 */
using System.Text.RegularExpressions;
using Game.LocalCfg;
using Game.UI;
using static Tests.Heroes.HeroWorld;

namespace Tests;

/// <summary>Every figure that the shipped tables put before the player reads cleanly: at most one decimal, and no rounding noise.</summary>
public sealed partial class FigureTests
{
    [Fact]
    public void The_hero_detail_reads_cleanly_for_every_hero_at_every_level()
    {
        // Filled by the save callback while the game is set up, and walked through afterwards in
        // the same order.
        var heroes = new List<Unit>();
        using var game = new HeadlessGame(new()
        {
            Save = data =>
            {
                // The hero that a fresh save already owns is left out here, so that he is not
                // unlocked a second time. He joins the list at its head only after the others have
                // been unlocked.
                heroes.AddRange(UnitsCfgRepository.GetAll().Values.Where(unit => unit.Type == UnitType.Hero && unit.Code != data.UnlockUnit[0].Code));
                heroes.ForEach(hero => data.AddUnlockUnit(hero.Code));
                heroes.Insert(0, data.UnlockUnit[0].UnitCache);
                (data.Wave, data.Gold) = (1000, 1_000_000_000);
            },
        });
        game.Click("Slot2F2");
        List<string> unclean = [];
        foreach (var hero in heroes)
        {
            Reach(game, hero.Code);
            // A hero without a top level counts as 0: the loop reads nothing, and the check below
            // then asks for level 0.
            int top = hero.MaxLevel ?? 0;
            for (int level = 1; level <= top; level++)
            {
                unclean.AddRange(Unclean(game.Text("UnitPropertyObj"), $"{hero.Name} at level {level.ToText()}"));
                unclean.AddRange(OffStyle(game.Text("UnitPropertyObj/SkillDesc"), $"{hero.Name}'s skill at level {level.ToText()}"));
                // The top level is read but not raised: a hero with 5 levels takes 5 readings and
                // 4 clicks.
                if (level < top)
                {
                    game.Click("LevelBtn");
                }
            }

            // Without this check a click that failed to raise the level would go unnoticed, as the
            // loop would read the same text again under a new number.
            Assert.True(game.Data.GetUnitProperty(hero.Code, out var owned) && owned.Level == top, $"{hero.Name} did not reach level {top.ToText()}");
        }

        AssertClean(unclean);
    }

    [Fact]
    public void Talents_treasures_and_monster_cards_read_cleanly_at_every_level()
    {
        using var game = new HeadlessGame(new()
        {
            Save = data =>
            {
                (data.SkillPoint, data.Gold) = (1000, 1_000_000_000);
                Array.ForEach(data.TreasuresConfig, treasure => treasure.Unlock = true);
            },
        });
        List<string> unclean = [];

        game.Open<MainSkillListView>();
        // The buttons are numbered from 1, so the talent at index 0 is opened by Skill1Btn.
        foreach (var (talent, number) in Talent.All.Select((talent, index) => (talent, index + 1)))
        {
            game.Tap($"Skill{number.ToText()}Btn");
            // Talents start at level 0, so one with a top level of 5 is read 6 times. The tap
            // after the last reading finds it already at its top.
            for (int level = 0; level <= talent.MaxLevel; level++)
            {
                unclean.AddRange(Unclean(game.Text("SkillDeatailText"), $"Talent {talent.Name} at level {level.ToText()}"));
                game.Tap("UpLevelBtn");
            }
        }

        game.Click("TalentCloseBtn");
        game.Open<TreasuresView>();
        foreach (var treasure in game.Data.TreasuresConfig)
        {
            game.Click(treasure.Name);
            // The text is read before the button is looked for, so the top level, where the button
            // is gone, is covered as well.
            for (; ; game.Click("LvUpBtn"))
            {
                unclean.AddRange(Unclean(game.Text("DescText"), $"Treasure {treasure.Name} at level {treasure.Level.ToText()}"));
                if (!game.Shows("LvUpBtn"))
                {
                    break;
                }
            }
        }

        game.Click("TreasuresCloseBtn");
        foreach (string monster in MonsterCfgRepository.GetAll().Keys)
        {
            // A card shows one monster, so each gets a view model of its own, and the card is
            // closed before the next opens.
            game.Open<MonsterDetailView>(view => view.ViewModel = new(monster));
            unclean.AddRange(Unclean(game.Text("MonsterProperty"), $"Monster {monster}"));
            game.Click("MonsterDetail/CloseBtn");
        }

        AssertClean(unclean);
    }

    /// <summary>Scrolls down the hero list, a notch at a time, until a hero's cell can be clicked.</summary>
    private static void Reach(HeadlessGame game, int code)
    {
        // The list may still stand where the last hero left it. Going to the top first means that
        // searching downwards is enough, and the limit of 20 notches keeps a missing cell from
        // looping forever.
        game.Wheel("ListView", 20);
        for (int notch = 0; notch < 20 && !game.CanClick(Cell(code)); notch++)
        {
            game.Wheel("ListView", -1);
        }

        game.Click(Cell(code));
    }

    private static void AssertClean(List<string> unclean) => Assert.True(unclean.Count == 0, string.Join('\n', unclean));

    /// <summary>
    /// The match begins at the last digit before the point, so 12.345 is reported as 2.345. A
    /// number like 1.5 gives no match.
    /// </summary>
    private static IEnumerable<string> Unclean(string text, string where) => Decimals().Matches(text).Select(match => $"{where}: {match.Value}");

    /// <summary>
    /// Where a skill's text leaves the one style of them all: words in the text's colour, figures in lime, and no
    /// figure on a line of its own.
    /// </summary>
    private static IEnumerable<string> OffStyle(string text, string where) =>
        Colours().Matches(text).Select(match => match.Groups[1].Value).Where(colour => colour != "97D632").Select(colour => $"{where}: words in #{colour}")
            .Concat(text.Split('\n').Where(line => FigureAlone().IsMatch(line)).Select(line => $"{where}: \"{line}\" stands alone"));

    /// <summary>
    /// Group 1 holds the six digits without the #, which OffStyle compares with its lime. Only
    /// capital hex letters match.
    /// </summary>
    [GeneratedRegex("<color=#([0-9A-F]{6})>")]
    private static partial Regex Colours();

    /// <summary>
    /// The anchors stand for one line, as OffStyle splits the text first. A line that is a single
    /// coloured span matches; one with any word before or after the span does not.
    /// </summary>
    [GeneratedRegex("^<color=#[0-9A-F]{6}>[^<]*</color>$")]
    private static partial Regex FigureAlone();

    /// <summary>A number with two decimals or more.</summary>
    [GeneratedRegex(@"\d\.\d{2,}")]
    private static partial Regex Decimals();
}
