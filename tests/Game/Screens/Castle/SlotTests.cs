/*
 * Checks the hero slots of the castle: which of them are open, how a click on one acts before and
 * during a battle, and whether the drawn heroes and bays fit them. The rule tests start a small
 * world from HeroWorld and read its slots through OpenSlots. The two geometry tests start a plain
 * HeadlessGame, project figures and bays with OnScreen and compare boxes with Holds. Those two
 * gather their faults in a list and assert at the end, so one run names them all.
 */
using Game.Castle;
using Game.LocalCfg;
using Game.Observables;
using Game.String;
using Game.UI;
using AnimName = Game.Units.AnimName;
using UnitManager = Game.Units.UnitManager;
using static Tests.Heroes.HeroWorld;

namespace Tests.Heroes;

public sealed class SlotTests
{
    /// <summary>
    /// Slots add up with the level: level 3 has 2F/2 and 2F/3, level 4 also both of 1F, and level 9
    /// no more than level 4. The Hunter is saved in 1F/2 from the start, yet he stands in the field
    /// only in the cases where that slot is open.
    /// </summary>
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
        // The level is written straight into the data, which skips the purchase, so the message
        // that announces it must be published by hand.
        game.Data.CastleLevel = 2;
        Messenger.Publish(MessengerKey.CastleLevelUp);
        Assert.Equal("2F/2 2F/3", OpenSlots(game));
        Assert.Equal((false, true), (game.Shows("2F/2/Invitation"), game.Shows("2F/3/Invitation")));

        game.Click("Slot2F3");
        // The Archer already stands in 2F/2. Choosing him for 2F/3 moves him, so the invitation
        // changes places instead of vanishing from both slots.
        game.Choose(Archer);
        game.Click("TakeToggle");
        Assert.Equal((true, false), (game.Shows("2F/2/Invitation"), game.Shows("2F/3/Invitation")));
    }

    [Fact]
    public void Two_quick_clicks_open_one_list_for_the_first_slot()
    {
        using var game = Start(data => data.CastleLevel = 2);
        // Both points are worked out before the first press, and no time passes between the two
        // clicks, so the second lands before the list of the first can have settled.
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
        // The slots are hidden by their alpha alone. They still take clicks, on which the skills
        // in battle depend.
        Assert.Equal(0, game.Find<Widget>("Slot").Alpha);

        game.Click("Slot2F3");
        // Slot 2F/3 is empty, so MP still reads 30 after its click. The hero in 2F/2 then spends
        // 2, which leaves 28.
        Assert.Equal(30, game.State.MP);
        game.Tap("Slot2F2");
        Assert.Equal(28, game.State.MP);
        game.Wait(0.5f);
        Assert.False(game.Shows("UnitList"));
    }

    /// <summary>Each kind of hero visits every slot of the shipped castle, and is measured over every moment of both his clips.</summary>
    [Fact]
    public void Every_hero_in_every_moment_of_his_idle_and_attack_stays_inside_his_slot()
    {
        List<string> faults = [];

        // The first round's record tells how many kinds there are, and so how many rounds it takes.
        int kinds = 1;
        // The bound is read again before every round. It starts at 1 to let the first round in,
        // and the save callback then sets it to the real number of kinds.
        for (int round = 0; round < kinds; round++)
        {
            using var game = new HeadlessGame(new() { Save = data => kinds = Garrison(data, round) });
            // The heroes are not there as soon as the game is, so wait until all nine keys have
            // one before measuring.
            game.WaitUntil(() => AllKeys.All(key => UnitManager.Instance.GetHeroByKey(key, out _)));
            foreach (string key in AllKeys)
            {
                UnitManager.Instance.GetHeroByKey(key, out var hero);
                var figure = hero!.Owner.GetAll<Skeleton>()[0];
                var (idle, attack) = (figure.Figure.Reach(AnimName.Idle), figure.Figure.Reach(AnimName.Attack));
                // The smaller of the two minima and the larger of the two maxima give one box
                // round both clips, which is then projected to the screen.
                var drawn = OnScreen(new(Vector2.Min(idle.Min, attack.Min), Vector2.Max(idle.Max, attack.Max)), figure);

                // His shadow falls on the floor under his feet.
                float feet = Camera.WorldToScreen(figure.WorldPosition).Y;
                // With y up, raising the lower edge to the feet cuts off what hangs below them:
                // with feet at 100, a box from 92 up is judged from 100 up.
                drawn = drawn with { Min = new(drawn.Min.X, Math.Max(drawn.Min.Y, feet)) };
                var slot = game.Find<Button>(key).ScreenBounds;
                if (!Holds(slot, drawn))
                {
                    faults.Add($"{figure.Figure.Name} in {key} covers {drawn}, past his slot {slot}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void At_every_castle_level_each_open_slot_lies_inside_its_bay_and_clear_of_the_others()
    {
        List<string> faults = [];
        using var game = new HeadlessGame();
        foreach (var (level, row) in CastleSpritesCfgRepository.GetAll())
        {
            game.Data.CastleLevel = level;
            Messenger.Publish(MessengerKey.CastleLevelUp);
            // The message opens the level's slots, while this call asks for its building, which
            // takes time to appear. Hence the wait for a single castle model of the row's name.
            CastleManager.Instance.ShowCastle(level);
            game.WaitUntil(() => game.All<CastleModel>() is [{ Name: var shown }] && shown == row.Name);
            var castle = game.All<CastleModel>()[0].Parts;
            var open = game.Find<Widget>("Slot").GetAll<Button>().Where(HeadlessGame.IsReachable).ToList();
            foreach (var (index, slot) in open.Index())
            {
                // Bays are found by name, built from the floor and the number of the slot: the
                // button 3 under 2F belongs to room-2F-3. Renaming either side breaks the match.
                string bay = $"room-{slot.Parent!.Name}-{slot.Name}";
                // A bay that the current castle does not show counts as missing, even if the
                // figure has a room of that name.
                var room = castle.IsShown(bay) ? castle.Figure.Room(bay) : null;
                if (room is null || !Holds(OnScreen(room.Value, castle), slot.ScreenBounds))
                {
                    faults.Add($"Level {level}: slot {slot.Parent.Name}/{slot.Name} at {slot.ScreenBounds} is not inside {(room is null ? "a bay" : OnScreen(room.Value, castle))}");
                }

                // Comparing with later slots only reports each pair once: four open slots give 3 +
                // 2 + 1 = 6 comparisons.
                faults.AddRange(open.Skip(index + 1).Where(other => other.ScreenBounds.Overlaps(slot.ScreenBounds)).Select(other =>
                    $"Level {level}: slot {slot.Parent.Name}/{slot.Name} overlaps {other.Parent!.Name}/{other.Name}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Nine keys, from Unit/1F/1 to Unit/3F/3, with the number running faster than the floor.
    /// Garrison uses the position in this array to deal out heroes.
    /// </summary>
    private static readonly string[] AllKeys = [.. from floor in "123" from number in "123" select $"Unit/{floor}F/{number}"];

    /// <summary>The top castle with a hero in each slot, every kind moved on by one slot a round; gives the number of kinds.</summary>
    private static int Garrison(GameDataObservable data, int round)
    {
        int[] codes = [.. UnitsCfgRepository.GetAll().Values.Select(hero => hero.Code)];
        data.CastleLevel = CastleSpritesCfgRepository.GetAll().Keys.Last();
        foreach (var (index, key) in AllKeys.Index())
        {
            // Over as many rounds as there are codes, each slot gets each code once. With 12
            // codes, index 8 in round 5 would take codes[13 % 12], which is codes[1].
            int code = codes[(index + round) % codes.Length];
            // A fresh save already owns a hero, so a code is unlocked only if the data has no
            // entry for it yet.
            if (!data.GetUnitProperty(code, out _))
            {
                data.AddUnlockUnit(code);
            }

            data.AddSlotData(key, code);
        }

        return codes.Length;
    }

    private static Bounds OnScreen(Bounds box, Widget figure)
    {
        // Only the two corners are projected. Their result is the whole box as long as the view
        // neither turns nor mirrors the axes.
        var world = box.Transform(figure.WorldMatrix);
        return new(Camera.WorldToScreen(world.Min), Camera.WorldToScreen(world.Max));
    }

    /// <summary>Whether one box holds the other, up to the rounding of single floats.</summary>
    private static bool Holds(Bounds outer, Bounds inner)
    {
        var slack = new Vector2(0.001f);
        // Takes the smallest gap on each axis, and both must be at least zero. For an outer edge
        // at 10, an inner edge at 10.0005 leaves 0.0005 and passes, while one at 10.002 leaves
        // -0.001 and fails.
        return Vector2.Min(inner.Min - outer.Min + slack, outer.Max - inner.Max + slack) is { X: >= 0, Y: >= 0 };
    }

    /// <summary>
    /// Lists the reachable slot buttons as floor/number, in the order the widget tree gives them,
    /// so expected strings must keep that order too.
    /// </summary>
    private static string OpenSlots(HeadlessGame game) =>
        string.Join(' ', game.Find<Widget>("Slot").GetAll<Button>().Where(HeadlessGame.IsReachable).Select(button => $"{button.Parent!.Name}/{button.Name}"));
}
