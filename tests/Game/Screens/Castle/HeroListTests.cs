using Game.String;
using Game.UI;
using Tests.Progression;
using static Tests.Heroes.HeroWorld;

namespace Tests.Heroes;

public sealed class HeroListTests
{
    [Fact]
    public void The_list_holds_the_heroes_sold_for_gold_and_scrolls_by_drag()
    {
        using var game = OpenList();
        Assert.Equal(
            ["武将9 已拥有 已上阵", "武将11 600", "武将13 700", "武将14", "武将17 900", "武将19 88"],
            game.All<UnitListItemView>().Select(cell => game.Text(Cell(cell.ViewModel.Code))));
        Assert.All(game.All<UnitListItemView>(), cell => Assert.Equal(
            (cell.ViewModel.SpriteName, cell.ViewModel.SkillName), (Assert.Single(cell.UnitParent.Children).Name, cell.SkillImg.Sprite?.Name)));

        Assert.False(game.CanClick(Cell(Mascot)));
        game.Drag(game.PointOf(Cell(14)), game.PointOf(Cell(Archer)));
        Assert.True(game.CanClick(Cell(Mascot)));
        Assert.Equal("武将9", game.Text("UnitNameText"));
    }

    [Theory]
    [InlineData(Mascot, true)]
    [InlineData(Elf, false)]
    [InlineData(null, false)]
    public void A_slot_opens_on_its_hero_if_that_is_listed_and_otherwise_on_the_hint(int? code, bool detail)
    {
        using var game = OpenList(data =>
        {
            data.AddUnlockUnit(code ?? Hunter);
            data.SlotDatas[0].Code = code;
        });
        Assert.Contains(AudioClipPath.OpenUnitList, game.Sounds);
        Assert.Equal((detail, !detail), (game.Shows("UnitPropertyObj"), game.Shows("UnitList/Hint")));
        Assert.Equal((detail, !detail), (game.CanClick(Cell(Mascot)), game.CanClick(Cell(Archer))));
    }

    [Fact]
    public void Buying_takes_the_whole_price_or_sends_the_player_to_the_shop()
    {
        using var game = OpenList(data => data.Gold = 599);
        game.Choose(Hunter);
        Assert.False(game.Shows("TakeToggle"));
        game.Click("BuyBtn");
        Assert.Equal(("金币不足", 599, 1), (game.TipText, game.Data.Gold, game.Data.UnlockUnit.Count));
        Assert.False(game.Shows("UnitListCloseBtn"));
        game.Click("Shop/CloseBtn");
        Assert.True(game.CanClick("UnitListCloseBtn"));
        game.WaitUntil(() => !game.Shows("Tip"));

        game.Data.Gold = 600;
        game.Click("BuyBtn");
        Assert.Equal(("武将11 已拥有", "0"), (game.Text(Cell(Hunter)), game.Text("PurseText")));
        Assert.Equal((false, true), (game.Shows("BuyBtn"), game.CanClick("TakeToggle")));
        Assert.Equal((0, true), (game.Stored().Gold, game.Stored().GetUnitProperty(Hunter, out _)));
    }

    [Fact]
    public void Placing_moving_and_removing_keep_the_field_and_the_record_alike()
    {
        using var game = Start(data =>
        {
            data.CastleLevel = 2;
            data.AddUnlockUnit(Hunter);
        });
        Toggle("Slot2F3", Hunter, "9@2F/2 11@2F/3", "<color=#FFB900>下阵</color>");
        Toggle("Slot2F2", Hunter, "11@2F/2", "<color=#FFB900>下阵</color>");
        Toggle("Slot2F3", Archer, "9@2F/3 11@2F/2", "<color=#FFB900>下阵</color>");
        Toggle("Slot2F2", Hunter, "9@2F/3", "<color=#06BAE9>上阵</color>");
        game.Restart();
        Assert.Equal("9@2F/3", game.Field());

        void Toggle(string slot, int code, string field, string caption)
        {
            game.Click(slot);
            game.Choose(code);
            game.Click("TakeToggle");
            Assert.Equal((field, caption), (game.Field(), game.Text("TakeText")));
            Assert.Equal(field, string.Join(' ', game.Data.SlotDatas.OrderBy(entry => entry.Code).Select(entry => $"{entry.Code}@{entry.Key["Unit/".Length..]}")));
            Assert.Equal(game.Data.SlotDatas.Count, game.All<UnitListItemView>().Count(cell => cell.EquipTip.IsLive));
            game.Click("UnitListCloseBtn");
        }
    }

    [Fact]
    public void A_closed_list_leaves_nothing_behind_and_answers_no_message()
    {
        using var game = Start();
        var before = (game.Stage.Census.Subscriptions, game.Stage.Scene.GetAll<Skeleton>().Count);
        game.Click("Slot2F2");
        game.Click("UnitPropertyCloseBtn");
        Assert.True(game.Shows("UnitList/Hint"));
        game.Click("UnitListCloseBtn");
        Assert.Equal(before, (game.Stage.Census.Subscriptions, game.Stage.Scene.GetAll<Skeleton>().Count));

        game.Click("Slot2F2");
        game.Sounds.Clear();
        game.Click(Cell(Hunter));
        Assert.Equal([AudioClipPath.BtnClick], game.Sounds);
        Assert.Equal(7, game.Find<Widget>("UnitList").GetAll<Skeleton>().Count(model => model.IsLive));
    }

    [Fact]
    public void A_cell_given_the_hero_that_it_already_shows_keeps_its_model()
    {
        using var game = OpenList();
        var cell = game.All<UnitListItemView>()[0];
        cell.ViewModel = new(Archer);
        Assert.True(Assert.Single(cell.UnitParent.Children).IsLive);
    }
}
