using Game.String;
using Game.UI;
using static Tests.Heroes.HeroWorld;

namespace Tests.Heroes;

public sealed class SlotTests
{
    [Theory]
    [InlineData(1, "2F/2", "9@2F/2")]
    [InlineData(3, "2F/2 2F/3", "9@2F/2")]
    [InlineData(4, "1F/1 1F/2 2F/2 2F/3", "9@2F/2 11@1F/2")]
    [InlineData(9, "1F/1 1F/2 2F/2 2F/3", "9@2F/2 11@1F/2")]
    public void The_slots_of_every_level_reached_open_with_their_heroes(int castleLevel, string slots, string field)
    {
        using var game = Start(data =>
        {
            data.CastleLevel = castleLevel;
            data.AddUnlockUnit(Hunter);
            data.AddSlotData("Unit/1F/2", Hunter);
        });
        Assert.Equal((slots, field), (OpenSlots(game), game.Field()));
    }

    [Fact]
    public void An_upgrade_opens_its_slot_and_only_an_empty_one_invites()
    {
        using var game = Start();
        game.Data.CastleLevel = 2;
        Messenger.Publish(MessengerKey.CastleLevelUp);
        Assert.Equal("2F/2 2F/3", OpenSlots(game));
        Assert.Equal((false, true), (game.Shows("2F/2/Invitation"), game.Shows("2F/3/Invitation")));

        game.Click("Slot2F3");
        game.Choose(Archer);
        game.Click("TakeToggle");
        Assert.Equal((true, false), (game.Shows("2F/2/Invitation"), game.Shows("2F/3/Invitation")));
    }

    [Fact]
    public void Two_quick_clicks_open_one_list_for_the_first_slot()
    {
        using var game = Start(data => data.CastleLevel = 2);
        foreach (var point in new[] { game.PointOf("Slot2F3"), game.PointOf("Slot2F2") })
        {
            game.Stage.Pointer.Down(point);
            game.Stage.Pointer.Up(point);
        }

        game.Wait(0.5f);
        Assert.Equal("Unit/2F/3", Assert.Single(game.All<UnitListView>()).SelectUnitKey);
    }

    [Fact]
    public void In_battle_the_slots_are_unseen_and_a_click_fires_the_skill()
    {
        using var game = Start(data => data.CastleLevel = 2);
        game.Click("BattleBtn");
        Assert.Equal(0, game.Find<Widget>("Slot").Alpha);

        game.Click("Slot2F3");
        Assert.Equal(30, game.State.MP);
        game.Tap("Slot2F2");
        Assert.Equal(28, game.State.MP);
        game.Wait(0.5f);
        Assert.False(game.Shows("UnitList"));
    }

    private static string OpenSlots(HeadlessGame game) =>
        string.Join(' ', game.Find<Widget>("Slot").GetAll<Button>().Where(HeadlessGame.IsReachable).Select(button => $"{button.Parent!.Name}/{button.Name}"));
}
