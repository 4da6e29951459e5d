/*
 * Plays the tutorial in a headless game, from a save that makes the guide of step 302 the next one
 * due, and inspects the screen from the callback that FollowGuides makes for a step. One test
 * moves the hand to a bad place and expects GuideCover.Check to name it. The other taps the step's
 * target and follows the next step frame by frame while the rewards fly. Both also fail if the
 * step never comes, since their last assertion rests on something that only the callback sets.
 */
using Game.Excel.Data;
using Game.UI;

namespace Tests.Content;

/// <summary>
/// The shipped guides around the claim step of the task dialog: the check of the guide's pieces against faults planted
/// there, and the step after the claim, which comes while the rewards fly.
/// </summary>
public sealed class GuideCoverTests
{
    /// <summary>
    /// The guide's id is the step's id divided by 100 in whole numbers: 302 / 100 gives guide 3,
    /// which is what Due receives.
    /// </summary>
    private const int ClaimStep = 302;

    [Theory]
    [InlineData("hand across the panel's corner", "Step 302: the hand stands across the panel's frame")]
    [InlineData("hand in the reward's box", "Step 302: the hand lies across a box in the panel, or in one beside the target")]
    public void The_check_names_a_hand_planted_across_a_frame(string plant, string line)
    {
        using var game = new HeadlessGame(new() { Tutorial = true, Save = record => Due(record, ClaimStep / 100) });
        var covered = new Findings();
        game.FollowGuides(step =>
        {
            if (step.Id == ClaimStep)
            {
                var view = game.All<GuideView>().Single();
                var frame = game.Find<Widget>("Task/Frame");
                // A name that ends in "corner" aims at the frame's Min, so the hand straddles the
                // panel's edge. Otherwise the goal is a sliced box inside the frame that neither
                // holds Give nor belongs to a button, 30 units in from its Max on both axes.
                var to = plant.EndsWith("corner", StringComparison.Ordinal)
                    ? frame.ScreenBounds.Min
                    : frame.GetAll<Image>().First(box => box.Sprite?.Slice is not null && box != frame && game.Find<Widget>("Give").IsWithin(box) == false && box.GetInParents<Button>() is null).ScreenBounds.Max - new Vector2(30);
                var picture = (Widget)view.Hand.Children[0];
                // The check lists the hand only while it is live, so a step that hides it would
                // let the planted fault go unseen.
                view.Hand.Active = true;
                // The check measures the picture, not its parent, so the parent moves by the
                // distance from the picture's centre to the goal.
                view.Hand.WorldPosition += to - picture.ScreenBounds.Center;
                GuideCover.Check(game, step, covered);
            }
        });

        Assert.Contains(covered.Lines, found => found.StartsWith(line, StringComparison.Ordinal));
    }

    [Fact]
    public void The_step_after_a_claim_shows_at_once_with_its_bubble_off_the_flying_rewards()
    {
        using var game = new HeadlessGame(new() { Tutorial = true, Save = record => Due(record, ClaimStep / 100) });
        // Stays -1 until the claim step has run, then counts the frames in which the bubble is up
        // among flying rewards. A count of 0 passes, as the bubble may hold back until they land.
        int shown = -1;
        game.FollowGuides(step =>
        {
            if (step.Id != ClaimStep)
            {
                return;
            }

            game.Tap(game.Find<GuideMask>("GuideMask").Hole.Center);
            // The short limit is the point of the test: the next step must come while the rewards
            // are still in the air.
            game.WaitUntil(() => game.GuideStep is { Id: > ClaimStep }, seconds: 0.2f);
            Assert.True(GuideSight.RewardsFlying(), "The step waited for the rewards to land.");

            var tip = game.All<GuideView>().Single().ToolTip;
            for (shown = 0; GuideSight.RewardsFlying(); game.Step())
            {
                var icons = game.All<Image>().Where(icon => icon.IsLive && icon.Parent?.Name == "Icon");
                shown += tip.Owner.IsLive ? 1 : 0;
                Assert.False(tip.Owner.IsLive && icons.Any(icon => GuidePlacement.Overlap(icon.ScreenBounds, tip.Horizontal.ScreenBounds)), "The bubble lies under a flying reward.");
            }

            // Gives the guide one more frame to notice that the rewards have landed before its
            // bubble is required.
            game.Step();
            Assert.True(tip.Owner.IsLive, "The bubble did not come once the rewards had landed.");
        });

        Assert.True(shown >= 0, "The claim step never came.");
    }

    /// <summary>A save in which a guide is due next: the guides before it finished, their tasks done, the castle raised once.</summary>
    private static void Due(Game.Observables.GameDataObservable record, int guideId)
    {
        // Takes the ids that stand before the wanted one in the table, so the table's order
        // decides which guides count as finished.
        var earlier = CfgGuideRepository.GetAll().Keys.TakeWhile(id => id != guideId).ToList();
        (record.Wave, record.CastleLevel, record.Guide) = (CfgGuideRepository.GetById(guideId)!.Wave, 2, earlier);
        record.GuideState = earlier.ToDictionary(id => id, _ => true);
        // A save at wave 5 gets the first 3 tasks. At waves 1 and 2 the count is zero or less, for
        // which Take yields nothing.
        record.TaskCompletes = [.. CfgTaskRepository.GetAll().Keys.Take(record.Wave - 2)];
    }
}
