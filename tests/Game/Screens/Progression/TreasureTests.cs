/*
 * Checks the treasure screen: buying, levelling, equipping by button or by dragging, and telling a
 * tap from a drag. Open fills the table with five treasures that differ only in name, so prices
 * and caps are the same for each. TreasuresConfig follows the order of Names, with Sling at 0 and
 * SkullRing at 3, and ActiveTreasuresName holds the four slots. Most checks go through Slots,
 * which writes those four as one line of text.
 */
using Game.Observables;
using Game.UI;

namespace Tests.Progression;

public sealed class TreasureTests
{
    /// <summary>
    /// The tests index the stored treasures by this order, and five names against four slots force
    /// one replacement.
    /// </summary>
    private static readonly string[] Names = ["Sling", "BottomlessRedPotion", "GoldBar", "SkullRing", "NoIcon"];

    [Fact]
    public void A_treasure_is_bought_and_levelled_to_its_cap_for_the_exact_prices()
    {
        // This is exactly the sum of the three payments, 1000 + 1500 + 2000, so any wrong price
        // leaves gold over or stops a purchase.
        using var game = Open(data => data.Gold = 4500);
        Assert.True(game.Shows("TreasureHint") && !game.Shows("TreasureInfoPanel"));
        game.Click("Sling");
        // The description is split at its line break into effect and lore. At level 1 the effect
        // is 0.05 × 100 = 5%.
        Assert.Equal(("宝物", "加5%", "传说", "1000"), (game.Text("NameText"), game.Text("DescText"), game.Text("LoreText"), game.Text("BuyPriceText")));
        Assert.Equal((TreasuresListView.Locked, true), (game.Find<Image>("Sling/Icon").Color, game.Shows("Sling/LockObj")));
        Assert.False(game.Shows("TreasureHint") || game.Shows("LvUpBtn") || game.Shows("EquipBtn"));

        game.Click("TreasureBuyBtn");
        Assert.Equal((Color.White, false, "1500"), (game.Find<Image>("Sling/Icon").Color, game.Shows("Sling/LockObj"), game.Text("LvPriceText")));
        Assert.True(game.Stored().TreasuresConfig[0].Unlock && !game.Shows("TreasureBuyBtn"));

        game.Click("LvUpBtn");
        // Level 2 shows as +1 and adds 0.01 to the value, giving 6%. The next price is 1000 + 2 ×
        // 500 = 2000.
        Assert.Equal(("宝物+1", "加6%", "2000"), (game.Text("NameText"), game.Text("DescText"), game.Text("LvPriceText")));
        game.Click("LvUpBtn");
        Assert.Equal((0, 3), (game.Stored().Gold, game.Stored().TreasuresConfig[0].Level));
        // Level 3 is the table's MaxLevel, so the button to go further disappears.
        Assert.False(game.Shows("LvUpBtn"));

        game.Click("TreasureInfoCloseBtn");
        Assert.True(game.Shows("TreasureHint") && !game.Shows("TreasureInfoPanel") && !game.Shows("Sling/Mark"));
    }

    [Theory]
    [InlineData("TreasureBuyBtn", false, 999)]
    [InlineData("LvUpBtn", true, 1499)]
    public void A_player_who_is_one_coin_short_is_sent_to_the_shop(string button, bool bought, int gold)
    {
        using var game = Open(data => (data.Gold, data.TreasuresConfig[0].Unlock) = (gold, bought));
        game.Click("Sling");
        game.Click(button);
        var sling = game.Data.TreasuresConfig[0];
        // Nothing may change on a refusal. The level reads 1 even for a treasure that is not
        // bought, so only Unlock tells the two apart.
        Assert.Equal(("金币不足", gold, bought, 1), (game.TipText, game.Data.Gold, sling.Unlock, sling.Level));
        Assert.True(game.CanClick("GoldBtn1"));
    }

    [Fact]
    public void The_buttons_fill_the_slots_in_order_then_replace_the_first_and_a_slot_selects_its_treasure()
    {
        using var game = Open(BuyAll);
        foreach (string name in Names)
        {
            game.Click(name);
            game.Click("EquipBtn");
        }

        // The first four take slots 1 to 4; the fifth, NoIcon, finds none empty and pushes Sling
        // out of slot 1.
        Assert.Equal("NoIcon BottomlessRedPotion GoldBar SkullRing", Slots(game));
        // The potion in slot 2 adds 5% to 1000 HP, which is why taking it off below brings back
        // 1000.
        Assert.Equal((false, true, 1050), (game.Shows("Sling/EquipObj"), game.Shows("GoldBar/EquipObj"), game.State.MaxHp));

        game.Click("FilledSlot2");
        game.Click("TakeOffBtn");
        Assert.Equal(1000, game.State.MaxHp);
        game.Restart();
        game.Click("TreasureBtn");
        // The freed slot stays a gap after the restart; the later treasures do not move up.
        Assert.Equal("NoIcon - GoldBar SkullRing", Slots(game));
        Assert.True(game.Shows("EmptySlot2") && !game.Shows("FilledSlot2") && !game.Shows("EmptySlot3"));
        Assert.Equal("GoldBar", game.Find<Image>("SlotImage3").Sprite!.Name);
    }

    [Fact]
    public void A_drop_equips_into_that_slot_and_the_info_panel_tells_the_truth()
    {
        using var game = Open(BuyAll);
        game.Click("Sling");
        Drag(game, "Sling", "EmptySlot3");
        Assert.Equal(("- - Sling -", false, true), (Slots(game), game.Shows("EquipBtn"), game.Shows("TakeOffBtn")));

        Drag(game, "GoldBar", "FilledSlot3");
        // Sling is still the selected treasure after GoldBar has pushed it out, so its panel must
        // offer to equip it again.
        Assert.Equal(("- - GoldBar -", true, false), (Slots(game), game.Shows("EquipBtn"), game.Shows("TakeOffBtn")));
    }

    [Theory]
    [InlineData("Sling", "EmptySlot2")]
    [InlineData("GoldBar", "EmptySlot2")]
    [InlineData("SkullRing", "PurseText")]
    public void Dropping_a_treasure_that_is_equipped_or_not_bought_or_beside_the_slots_changes_nothing(string treasure, string target)
    {
        // Each case fails for one reason: Sling already sits in slot 1, GoldBar is not bought, and
        // SkullRing is bought but lands outside the slots.
        using var game = Open(data => (data.TreasuresConfig[0].Unlock, data.TreasuresConfig[3].Unlock, data.ActiveTreasuresName[0]) = (true, true, "Sling"));
        // The position is taken before the drag, to prove that the icon returns exactly to its
        // cell.
        var home = game.Find<Image>($"{treasure}/Icon").ScreenBounds;
        game.Drag(game.PointOf(treasure), game.Find<Widget>(target).ScreenBounds.Center);
        Assert.Equal(("Sling - - -", home), (Slots(game), game.Find<Image>($"{treasure}/Icon").ScreenBounds));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void Only_a_press_shorter_than_a_fifth_of_a_second_is_a_tap(int frames, bool tapped)
    {
        // The two cases lie on either side of the limit, so they depend on how long one frame of
        // the test stage lasts.
        using var game = Open(BuyAll);
        bool heard = false;
        var cell = game.Find<Widget>("Sling");
        cell.Get<TreasuresListView>()!.OnClick.Listen(cell.Lifetime, () => heard = true);
        game.Stage.Pointer.Down(game.PointOf("Sling"));
        game.Step(frames);
        game.Stage.Pointer.Up(game.PointOf("Sling"));
        game.Step();
        // The click event and the info panel must agree, so that a long press neither fires the
        // event nor opens the panel.
        Assert.Equal((tapped, tapped), (heard, game.Shows("TreasureInfoPanel")));
    }

    [Fact]
    public void A_lifted_icon_follows_the_pointer_and_does_not_outlive_the_screen()
    {
        using var game = Open(BuyAll);
        var icon = game.Find<Image>("Sling/Icon");
        game.Stage.Pointer.Down(game.PointOf("Sling"));
        // The press must outlast the fifth of a second that still counts as a tap, or the icon
        // would not be lifted.
        game.Wait(0.3f);
        foreach (var point in new Vector2[] { new(600, 300), new(900, 200) })
        {
            game.Stage.Pointer.Move(point);
            game.Step();
        }

        Assert.Equal(new(900, 200), icon.WorldPosition);
        // The pointer is still down here, so the screen closes in the middle of a drag and no drop
        // ever puts the icon back.
        game.All<TreasuresView>()[0].DismissUIView();
        game.Wait(0.5f);
        Assert.True(icon.IsDestroyed);
    }

    /// <summary>
    /// Unlocks directly in the saved record, so no gold is needed and the levels stay as they were.
    /// </summary>
    private static void BuyAll(GameDataObservable data) => Array.ForEach(data.TreasuresConfig, treasure => treasure.Unlock = true);

    private static void Drag(HeadlessGame game, string from, string to) => game.Drag(game.PointOf(from), game.PointOf(to));

    /// <summary>
    /// An empty slot is null in the record and becomes a dash, as in "- - Sling -".
    /// </summary>
    private static string Slots(HeadlessGame game) => string.Join(' ', game.Data.ActiveTreasuresName.Select(name => name ?? "-"));

    private static HeadlessGame Open(Action<GameDataObservable> save) => UpgradeWorld.Open("TreasureBtn", "Castle/Treasures", Names.Select(Row), save);

    /// <summary>
    /// With three dollar signs only triple braces insert a value, so {0} stays in the text as the
    /// place for the percentage, and the double brace at the end is plain JSON.
    /// </summary>
    private static string Row(string name) => $$$"""
        "{{{name}}}":{"TextName":"宝物","Desc":"加{0}%\n传说","MaxLevel":3,"Price":{"Gold":1000},"Upgrade":{"Gold":500},
         "Option1":{"Value":0.05,"LevelPerValue":0.01,"Mult100":true}}
        """;
}
