/*
 * Joins the guide steps to their guides and checks numbering, text, the wave in which a target
 * becomes usable, and the guides that must be finished first. Guides does the walk and adds the
 * findings; the small functions below it turn a guide, a target or a feature into a number that
 * can be compared.
 */
using Game.Excel.Data;
using Game.UI;

namespace Tests.Content;

/// <summary>Finds guides that would be dropped unseen, and steps that the player could not complete.</summary>
internal static class GuideRules
{
    public static void Guides(Findings findings)
    {
        var guides = CfgGuideRepository.GetAll();
        // Sorting comes before grouping, and a lookup keeps that order, so the last step of a
        // group is the guide's final one. A guide without steps gives an empty group instead of an
        // exception.
        var steps = CfgGuideStepRepository.GetAll().Values.OrderBy(step => step.Step).ToLookup(step => step.GuideId);
        // This direction catches steps whose guide does not exist. A guide without steps is caught
        // by the counting below.
        findings.RequireAll("Guides that have steps", steps.Select(group => group.Key.ToText()), guides.Keys.Select(id => id.ToText()));
        foreach (var (id, guide) in guides)
        {
            findings.RequireCounting($"Steps of guide {id}", steps[id].Select(step => step.Step));
            foreach (var step in steps[id])
            {
                findings.Require(step.Any || !string.IsNullOrEmpty(step.Target), $"Guide step {step.Id}: needs a target or any, or no click ends it");
                findings.Require(BreaksWell(step.Desc), $"Guide step {step.Id}: every line must end on a punctuation mark");
                findings.Require(guide.Wave >= FirstWaveOf(step.Target), $"Guide step {step.Id}: {step.Target} cannot be used by wave {guide.Wave}");
            }

            foreach (int neededId in guide.NeedFinish ?? [])
            {
                // An unknown id is reported like one that comes too late. A guide of wave 1 has
                // check 2 on the castle screen and 3 in battle, and wave 2 starts at 4.
                if (guides.GetValueOrDefault(neededId) is not { } needed || Check(needed) >= Check(guide))
                {
                    findings.Add($"Guide {id}: needs guide {neededId}, which is not due in an earlier check");
                }
                else if (needed.Wave == guide.Wave && steps[neededId].LastOrDefault()?.Target is "BattleBtn" or "PreBattleBtn")
                {
                    // With equal waves and an earlier check, the needed guide belongs to the
                    // castle screen and this one to the start of the battle.
                    findings.Add($"Guide {id}: needs guide {neededId}, which is still open when its button starts the battle");
                }
            }
        }
    }

    /// <summary>
    /// An empty text passes, having no lines. A last line of a single character fails even if it is
    /// a punctuation mark.
    /// </summary>
    private static bool BreaksWell(string text) => text.Chunk(GuideToolTip.LineLength).All(line => line.Length > 1 && char.IsPunctuation(line[^1]));

    /// <summary>Each wave has two checks: one on the castle screen, then one as the battle starts.</summary>
    private static int Check(CfgGuide guide) => guide.Wave * 2 + (guide.IsBattle ? 1 : 0);

    private static int FirstWaveOf(string target) => target switch
    {
        "SkillBtn" => OpensAt(100001),
        "TreasureBtn" => OpensAt(100002),
        "WorkerBtn" => OpensAt(100003),

        // A hero cannot pass the highest wave won, so its second level needs two wins.
        "LevelBtn" => 3,
        _ => 1,
    };

    /// <summary>
    /// A TaskType of 4 opens the feature at wave 5; a missing row counts as 0 and gives wave 1.
    /// </summary>
    private static int OpensAt(int feature) => (CfgOpenFuncRepository.GetById(feature)?.TaskType ?? 0) + 1;
}
