/*
 * Opens the game's screens over one another and checks what remains visible of each. The first
 * test walks one game through them, asks Sight for faults in the drawn picture, then lets a
 * message pop-up come to rest and asks again about that. The second works from rectangles alone,
 * and checks that purses stay on screen and off the frames of open dialogs. The remaining tests
 * plant a known fault and expect Sight to name it, so that a clean walk means something. Within a
 * walk each step begins by closing what the step before opened, so steps cannot be reordered or
 * dropped alone.
 */
using Game.UI;

namespace Tests.Screens;

/// <summary>
/// Screens that open over another show the player one purse, no two close buttons side by side, no widget of the
/// HUD cut in part, and the message pop-up in front of them all, whole and clear of their frames.
/// </summary>
[Collection(nameof(Desktop.Display))]
public sealed class StackedScreenTests
{
    /// <summary>Long enough for the message pop-up to rise, and to glide clear of a dialog that opened with it.</summary>
    private const float TipRests = 1.2f;

    [Fact]
    public void Every_screen_over_another_shows_one_purse_and_close_buttons_apart()
    {
        // Declared before the game, so it is disposed after it.
        using var sight = new Sight();
        // Every monster already met, so that no card of a new one comes between the battle's screens.
        using var game = new HeadlessGame(new()
        {
            Save = data =>
            {
                (data.Wave, data.Gold, data.Speed2Cnt) = (10, 345, 0);
                // The keys of the monster table are the ids that the save keeps of monsters
                // already met.
                data.NewMonster.AddRange(Game.LocalCfg.MonsterCfgRepository.GetAll().Keys);
            },
        });
        var faults = new List<string>();

        See("the castle");
        See("the shop from the gold counter", "AddGoldBtn");
        See("the shop from the upgrade panel", "Shop/CloseBtn", "ShopBtn");
        // The save holds 345 gold, too little for the castle, so this click leads to the shop
        // instead of an upgrade. The hire, the treasure and the worker below reach the shop in the
        // same way, and more gold in the save would break those steps.
        See("the shop for a castle short of gold", "Shop/CloseBtn", "UpgradeCastle");

        See("the hero list", "Shop/CloseBtn", "Slot2F2");
        See("the hero list's hint", "UnitPropertyCloseBtn");
        See("the shop over the hero list", "UnitList/11", "BuyBtn");
        // Only the shop is closed here, so the hero list is checked once more as it stands after
        // another screen has left it.
        See("the hero list behind a shop that left", "Shop/CloseBtn");

        See("the talents", "UnitListCloseBtn", "SkillBtn");
        See("the treasures", "TalentCloseBtn", "TreasureBtn");
        See("a treasure", game.Data.TreasuresConfig[0].Name);
        See("the shop over the treasures", "TreasureBuyBtn");
        See("the mine", "Shop/CloseBtn", "TreasuresCloseBtn", "WorkerBtn");
        See("the shop over the mine", "HireBtn");

        See("the task", "Shop/CloseBtn", "WorkerCloseBtn", "TaskBtn");
        See("the sign-in", "TaskCloseBtn", "EveryDaySignBtn");
        See("the stamina", "SignCloseBtn", "AddPhysicalPowerBtn");
        See("the settings", "PhysicalPower/CloseBtn", "ConfigBtn");
        See("the privacy policy over the settings", "PrivateInfoBtn");

        See("the pause panel", "PrivateInfo/CloseBtn", "Config/CloseBtn", "BattleBtn", "BattleConfigBtn");
        // Speed2Cnt is 0 in the save, so pressing the speed button opens the consumables shop.
        See("the consumables shop", "BattleConfig/CloseBtn", "SpeedBtn");
        game.Click("BattleSkillShop/CloseBtn");
        // A loss far beyond the castle's health, to end the battle at once. The wait gives the
        // revival offer time to appear.
        game.State.HpPlus(-1_000_000);
        game.Wait(0.4f);
        See("the revival offer");
        See("the defeat", "GiveUpBtn");

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void See(string screen, params string[] clicks)
        {
            Array.ForEach(clicks, game.Click);
            // The screen is judged before the pop-up has come to rest, and AddRange runs the lazy
            // check to its end before time moves on.
            faults.AddRange(sight.Faults(game, screen));

            // A refusal's message, or one that can come on any screen, where it comes to rest.
            if (!Tip.Exist)
            {
                Tip.Show("广告打开失败，请稍后重试");
            }

            game.Wait(TipRests);
            faults.AddRange(sight.TipFaults(game, screen));
            // Hidden before the next step, or Tip.Exist would be true there and an old message
            // would be judged in place of a new one.
            Tip.Hide();
        }
    }

    [Fact]
    public void Every_purse_stands_on_screen_and_clear_of_every_frame_in_sight()
    {
        using var game = new HeadlessGame(new() { Save = data => data.Wave = 10 });
        var faults = new List<string>();
        See("the hero list", "Slot2F2");
        See("the shop over the hero list", "UnitList/11", "BuyBtn");
        See("the treasures", "Shop/CloseBtn", "UnitListCloseBtn", "TreasureBtn");
        See("the mine", "TreasuresCloseBtn", "WorkerBtn");
        See("the shop", "WorkerCloseBtn", "AddGoldBtn");
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void See(string screen, params string[] clicks)
        {
            Array.ForEach(clicks, game.Click);
            var screenBox = new Bounds(Vector2.Zero, Camera.ScreenSize);
            // The Purse sits on the label, so its owner's parent is taken as the whole purse, with
            // whatever stands beside the label.
            foreach (var purse in game.All<Purse>().Select(purse => (Widget)purse.Owner.Parent!).Where(purse => purse.IsLive))
            {
                // Children may reach past their parent's rectangle, so the box grows to hold them
                // all: a purse from 100 to 200 with an icon from 80 to 120 counts as 80 to 200.
                var box = purse.GetAll<Widget>().Select(part => part.ScreenBounds).Aggregate(purse.ScreenBounds, Union);
                // Cutting the box to the screen leaves it unchanged only if it lies wholly inside:
                // one from -5 to 60 becomes 0 to 60, differs, and is reported.
                if (box.Intersect(screenBox) != box)
                {
                    faults.Add($"{screen}: the purse at {Show(box)} leaves the screen");
                }

                // Each open dialog is tried, the purse's own included, and each must have a
                // descendant named "Frame" for this to work.
                faults.AddRange(game.All<FrontDialog>().Select(dialog => (Widget)dialog.Owner.Find("Frame")!).Where(frame => frame.IsLive && frame.ScreenBounds.Overlaps(box))
                    .Select(frame => $"{screen}: the purse at {Show(box)} stands on the frame of '{frame.Parent!.Name}' at {Show(frame.ScreenBounds)}"));
            }
        }

        static Bounds Union(Bounds a, Bounds b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

        static string Show(Bounds box) => $"{box.Min.X:0},{box.Min.Y:0} to {box.Max.X:0},{box.Max.Y:0}";
    }

    [Fact]
    public void The_check_names_a_second_purse_a_second_title_and_a_close_button_too_near()
    {
        using var sight = new Sight();
        using var game = new HeadlessGame();
        game.Click("AddGoldBtn");
        var close = game.Find<Button>("Shop/CloseBtn");
        // An ordinary label becomes a second purse by carrying a Purse, since Sight finds purses
        // by that and not by name.
        var purse = Kit.Text("Planted", 30, Palette.Yellow).At(0, 100);
        purse.Add(new Purse());
        // The planted close button stands 100 px left of the real one, nearer than the 150 that
        // Sight.Apart demands.
        game.Find<Widget>("Shop/Frame").With(
            purse,
            Kit.CloseButton("PlantedClose").At(Anchors.TopRight, close.Position.X - 100, close.Position.Y),
            Kit.Ribbon("PlantedTitle", "武将").At(Anchors.Bottom));
        game.Step();

        // The whole sequence is compared, so the order in which Sight reports matters: purses,
        // titles, then close buttons. It also proves that nothing else is reported.
        Assert.Equal(
            ["shop: 2 purses in sight: 'Shop/Planted', 'Shop/PurseText'", "shop: 2 titles in sight: 'Shop/Title', 'Shop/PlantedTitle'", "shop: the close buttons 'Shop/CloseBtn' and 'Shop/PlantedClose' are 100 px apart"],
            sight.Faults(game, "shop"));
    }

    /// <summary>
    /// The first string picks the plant in the test's switch, and the second is how the fault must
    /// begin.
    /// </summary>
    public static TheoryData<string, string> PlantedTips => new()
    {
        { "behind the shop", "shop: the tip is covered or dimmed" },
        { "below the screen", "shop: the tip is cut by the screen's edge" },
        { "on the shop's foot", "shop: the tip lies across the frame of 'Shop'" },
    };

    [Theory, MemberData(nameof(PlantedTips))]
    public void The_check_names_a_tip_that_is_covered_cut_or_across_a_frame(string plant, string fault)
    {
        using var sight = new Sight();
        using var game = new HeadlessGame();
        game.Click("AddGoldBtn");
        Tip.Show("金币不足");
        // The pop-up must finish its glide first, or the position planted below could be
        // overwritten as it moves.
        game.Wait(TipRests);
        var tip = game.All<TipView>().Single();
        var frame = game.Find<Widget>("Shop/Frame").ScreenBounds;
        switch (plant)
        {
            case "behind the shop":
                tip.Owner.SendToBack();
                break;
            case "below the screen":
                tip.TipRect.Position = tip.TipRect.Position with { Y = -10 };
                break;
            default:
                // Centred near the frame's lower edge, the tip overlaps the frame without lying
                // inside its inner area, which is what counts as lying across it.
                tip.TipRect.Position = new(frame.Center.X, frame.Min.Y - 10);
                break;
        }

        // Only the start is compared, because the covered message ends in a pixel count. Single
        // proves that each plant causes one fault and no second.
        Assert.StartsWith(fault, Assert.Single(sight.TipFaults(game, "shop")));
    }

    [Fact]
    public void The_check_names_the_HUD_widgets_that_a_panel_cuts()
    {
        using var sight = new Sight();
        using var game = new HeadlessGame(new() { Save = data => data.Wave = 10 });
        game.Click("SkillBtn");
        // Sight leaves out widgets whose combined opacity is zero, so a hidden HUD would give it
        // nothing to report.
        game.All<CastleStateView>().Single().Rect.Alpha = 1; // as though the HUD stayed in sight behind the panel

        // The check is lazy and draws the screen many times over, so its result is kept once for
        // the assertions below.
        var faults = sight.Faults(game, "talents").ToList();

        Assert.All(["'GameState/HpSlider'", "'GameState/AddPhysicalPowerBtn'", "'GameState/BattleBtn'"], cut => Assert.Contains(faults, fault => fault.StartsWith($"talents: {cut} is partly covered")));
        // Sight reports only widgets that show some pixels and hide others, so the level text must
        // be either wholly in sight or wholly covered.
        Assert.DoesNotContain(faults, fault => fault.Contains("LevelText"));
    }
}
