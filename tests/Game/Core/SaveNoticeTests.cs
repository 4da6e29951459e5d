using Game.Excel.Data;
using Game.UI;
using Tests.Screens;

namespace Tests.Core;

public sealed class SaveNoticeTests
{
    private static readonly StoreFault Full = new(WriteFailure.NoRoom, "/home/player/.local/share/Gatewarden", "No space left on device");

    /// <summary>How far a dialog's frame is painted in from its edge, corner studs included.</summary>
    private const float FrameRim = 22;

    public static TheoryData<string> Screens => ["title", "main", "dialog", "wide dialog", "battle", "battle dialog"];

    /// <summary>The notice hides no button, bar or text of the screen in front, the dialog's own when one is open, and stands off its frame.</summary>
    [Theory, MemberData(nameof(Screens))]
    public void The_notice_hides_nothing_of_the_screen_in_front(string screen)
    {
        var store = new FailingStore { Failure = Full };
        using var game = screen == "title" ? new HeadlessGame(new() { Store = store, StayOnTitle = true }) : HudWorld.Start(store: store);
        Widget front = game.Find<Widget>(screen == "title" ? "Loading" : "Windows");
        switch (screen)
        {
            case "title":
                game.Click("Agree");
                break;
            case "main":
                game.Data.GoldPlus(1);
                break;
            case "dialog" or "wide dialog":
                game.Data.GoldPlus(1);
                if (screen == "dialog")
                {
                    game.Open<ShopView>(shop => shop.ViewModel = new(0));
                }
                else
                {
                    game.Open<MainSkillListView>();
                }

                front = (Widget)game.All<FrontDialog>()[^1].Owner;
                break;
            case "battle" or "battle dialog":
                game.Click("BattleBtn");
                game.Wait(1);
                if (screen == "battle dialog")
                {
                    game.Open<BattleConfigView>();
                    front = (Widget)game.All<BattleConfigView>()[0].Owner;
                }

                break;
        }

        game.Step(2);

        Assert.Equal("未能保存：磁盘空间已满", game.Text("SaveNoticeReason"));
        Assert.Empty(Hidden(game, front));
    }

    /// <summary>Over each step of the guide that opens the talents, on the main screen and in the dialog, the notice keeps off every piece.</summary>
    [Fact]
    public void The_notice_keeps_off_the_guide_on_every_step()
    {
        var store = new FailingStore { Failure = Full };
        using var game = new HeadlessGame(new() { Tutorial = true, Store = store, Save = record => Due(record, guideId: 7) });
        game.Data.GoldPlus(1);
        List<string> faults = [];
        game.FollowGuides(step =>
        {
            game.Step(2);
            var front = game.All<FrontDialog>().LastOrDefault()?.Owner as Widget ?? game.Find<Widget>("Windows");
            faults.AddRange(Hidden(game, front).Select(hidden => $"step {step.Id}: {hidden}"));
        });

        Assert.True(game.Data.GuideState[7]);
        Assert.Empty(faults);
    }

    /// <summary>
    /// What the notice stands on: the front screen's words and buttons, a frame that it crosses, the guide's pieces. The
    /// guide's veil, a button over the whole screen, is no piece.
    /// </summary>
    private static List<string> Hidden(HeadlessGame game, Widget front)
    {
        var card = game.Find<Widget>("SaveNoticeCard").ScreenBounds;
        List<string> hidden = [.. front.GetAll<Widget>().Where(widget => widget.IsLive && widget.GetInParents<GuideView>() is null && widget is Button or Slider or Toggle or Label { Text.Length: > 0 } && Under(widget.ScreenBounds, card)).Select(widget => widget.Name)];
        foreach (var dialog in game.All<FrontDialog>())
        {
            foreach (var frame in dialog.Owner.Children.OfType<Image>().Where(image => image.IsLive && image.Sprite?.Name == Skin.Frame.Name))
            {
                var inner = new Insets(FrameRim).Shrink(frame.ScreenBounds);
                if (Under(frame.ScreenBounds, card) && !(inner.Contains(card.Min) && inner.Contains(card.Max)))
                {
                    hidden.Add($"the frame of {dialog.Owner.Name}");
                }
            }
        }

        foreach (var guide in game.All<GuideView>())
        {
            var pieces = new (string Name, Widget Widget, Bounds Box)[]
            {
                ("bubble", guide.ToolTip.Horizontal, guide.ToolTip.Horizontal.ScreenBounds),
                ("mascot", guide.ToolTip.Speaker, NoticeSight.Mascot(guide.ToolTip)),
                ("hand", guide.Hand, guide.Hand.ScreenBounds),
                ("skip button", guide.SkipBtn, guide.SkipBtn.ScreenBounds),
            };
            hidden.AddRange(pieces.Where(piece => piece.Widget.IsLive && Under(piece.Box, card)).Select(piece => $"the guide's {piece.Name}"));
        }

        return hidden;
    }

    private static bool Under(Bounds widget, Bounds card) =>
        widget.Min.X < card.Max.X && widget.Max.X > card.Min.X && widget.Min.Y < card.Max.Y && widget.Max.Y > card.Min.Y;

    /// <summary>A record at the wave of a guide, with every guide before it done.</summary>
    private static void Due(Game.Observables.GameDataObservable record, int guideId)
    {
        var earlier = CfgGuideRepository.GetAll().Keys.TakeWhile(id => id != guideId).ToList();
        (record.Wave, record.CastleLevel, record.Guide) = (CfgGuideRepository.GetById(guideId)!.Wave, 2, earlier);
        record.GuideState = earlier.ToDictionary(id => id, _ => true);
        record.TaskCompletes = [.. CfgTaskRepository.GetAll().Keys.Take(record.Wave - 2)];
    }
}
