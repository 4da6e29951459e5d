using Game.UI;
using Tests.Screens;

namespace Tests.Core;

public sealed class SaveNoticeTests
{
    private static readonly StoreFault Full = new(WriteFailure.NoRoom, "/home/player/.local/share/Gatewarden", "No space left on device");

    public static TheoryData<string> Screens => ["title", "main", "dialog", "battle", "battle dialog"];

    /// <summary>The notice hides no button, bar or text of the screen in front: the dialog's own, when one is open.</summary>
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
            case "dialog":
                game.Data.GoldPlus(1);
                game.Open<MainSkillListView>();
                front = (Widget)game.All<MainSkillListView>()[0].Owner;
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
        var card = game.Find<Widget>("SaveNoticeCard").ScreenBounds;
        var hidden = front.GetAll<Widget>().Where(widget => widget.IsLive && widget is Button or Slider or Toggle or Label { Text.Length: > 0 } && Under(widget.ScreenBounds, card));

        Assert.Equal("未能保存：磁盘空间已满", game.Text("SaveNoticeReason"));
        Assert.Empty(hidden.Select(widget => widget.Name));
    }

    private static bool Under(Bounds widget, Bounds card) =>
        widget.Min.X < card.Max.X && widget.Max.X > card.Min.X && widget.Min.Y < card.Max.Y && widget.Max.Y > card.Min.Y;
}
