/*
 * Checks that a button wears the refused face exactly when its click would be turned down, and
 * that the click then shows the expected message. The first test takes each entry of Cases, starts
 * a game of its own from that save, clicks its way to the button, judges the face and only then
 * clicks the button itself. The second keeps one game running and changes its points and gold
 * while the buttons are on screen, to see the face follow. Both judge the face through
 * LooksRefused, which looks for a live image with the refused sprite inside the button.
 */
using Game.Observables;
using Game.UI;

namespace Tests.Screens;

/// <summary>A button whose click would be refused, or could do nothing, looks it; and the click still says why.</summary>
public sealed class RefusedButtonTests
{
    /// <summary>
    /// Far above the prices tested here, so that a refusal in a case that uses it has another cause
    /// than gold.
    /// </summary>
    private const long Rich = 100_000_000;

    /// <summary>How a game starts, what the player clicks to reach the button, what he sees of it, and what its click says.</summary>
    public sealed record Case(string Name, Action<GameDataObservable> Save, string[] Clicks, string Button, bool Refused, string? Tip = null, bool Small = false);

    /// <summary>
    /// Many cases come in pairs on either side of a limit: the castle is refused at 399 gold and
    /// ready at 400, a hire at 1499 and 1500, a battle at 4 stamina and 5. If a price or cap
    /// changes, both halves of its pair must move together. A case without a Tip demands that the
    /// click shows no message, whether the button is refused or ready.
    /// </summary>
    public static readonly Case[] Cases =
    [
        new("talents, none selected", data => data.SkillPoint = 4, ["SkillBtn"], "UpLevelBtn", true, "请先选中一个天赋"),
        new("talents, no point", data => data.SkillPoint = 0, ["SkillBtn", "Skill2Btn"], "UpLevelBtn", true, "天赋点不够，提升等级可获取天赋点"),
        new("talents, at the cap", data => (data.SkillPoint, data.GlobalBuff.ExpLv) = (4, 6), ["SkillBtn", "Skill2Btn"], "UpLevelBtn", true, "已达最大等级"),
        new("talents, one to raise", data => data.SkillPoint = 4, ["SkillBtn", "Skill2Btn"], "UpLevelBtn", false),
        new("talents, nothing to give back", data => data.SkillPoint = 4, ["SkillBtn"], "ReSetBtn", true),
        new("talents, a point to give back", data => data.GlobalBuff.ExpLv = 1, ["SkillBtn"], "ReSetBtn", false),

        new("hero, level at the wave's", data => (data.Wave, data.Gold) = (2, Rich), ["Slot2F2"], "LevelBtn", true, "武将等级不能超过当前关卡数"),
        new("hero, level short of gold", data => data.Gold = 249, ["Slot2F2"], "LevelBtn", true, "金币不足"),
        new("hero, level paid", data => data.Gold = 250, ["Slot2F2"], "LevelBtn", false),
        new("hero, hire short of gold", data => data.Gold = 1499, ["Slot2F2", "UnitList/11"], "BuyBtn", true, "金币不足"),
        new("hero, hire paid", data => data.Gold = 1500, ["Slot2F2", "UnitList/11"], "BuyBtn", false),

        new("castle short of gold", data => data.Gold = 399, [], "UpgradeCastle", true, "金币不足"),
        new("castle paid", data => data.Gold = 400, [], "UpgradeCastle", false),
        new("archers at their last level", data => (data.Gold, data.ArcherLevel) = (Rich, 22), [], "UpgradeArcher", true, "已达最大等级", Small: true),
        new("archers paid", data => (data.Gold, data.ArcherLevel) = (Rich, 21), [], "UpgradeArcher", false, Small: true),

        new("treasure short of gold", data => data.Gold = 0, ["TreasureBtn", "RedPotion"], "TreasureBuyBtn", true, "金币不足"),
        new("treasure paid", data => data.Gold = Rich, ["TreasureBtn", "RedPotion"], "TreasureBuyBtn", false),
        new("treasure level short of gold", data => (data.Gold, data.TreasuresConfig[0].Unlock) = (0, true), ["TreasureBtn", "RedPotion"], "LvUpBtn", true, "金币不足"),

        new("worker short of gold", data => data.Gold = 0, ["WorkerBtn"], "HireBtn", true, "金币不足"),
        new("worker paid", data => data.Gold = Rich, ["WorkerBtn"], "HireBtn", false),
        new("mine with nothing to collect", data => data.Worker.UnlockWork(), ["WorkerBtn"], "ClaimRewards", true),

        new("battle without stamina", data => data.Energy.Value = 4, [], "BattleBtn", true, "体力不够，请购买体力。"),
        new("replay without stamina", data => data.Energy.Value = 4, [], "PreBattleBtn", true, "体力不够，请购买体力。"),
        new("battle with stamina", data => data.Energy.Value = 5, [], "BattleBtn", false),
        new("speed without a charge", data => data.Speed2Cnt = 0, ["BattleBtn"], "SpeedBtn", true, "二倍速次数不足，请在商城购买"),
        new("repel without a charge", data => data.RepelCnt = 0, ["BattleBtn"], "RepelBtn", true, "击退次数不足，请在商城购买"),
        new("gold during a battle", _ => { }, ["BattleBtn"], "AddGoldBtn", true, "战斗中无法获取金币"),
        new("stamina during a battle", _ => { }, ["BattleBtn"], "AddPhysicalPowerBtn", true, "战斗中无法获取体力"),
        new("stamina between battles", _ => { }, [], "AddPhysicalPowerBtn", false),
        new("speed with a charge", data => data.Speed2Cnt = 1, ["BattleBtn"], "SpeedBtn", false),
        new("speed paid in this battle", data => data.Speed2Cnt = 1, ["BattleBtn", "SpeedBtn", "SpeedBtn"], "SpeedBtn", false),
        new("repel with a charge", data => data.RepelCnt = 1, ["BattleBtn"], "RepelBtn", false),
        new("drum with a charge", data => data.DrumCnt = 1, ["BattleBtn"], "AutoDrumBtn", false),
        new("drum without a charge", data => data.DrumCnt = 0, ["BattleBtn"], "AutoDrumBtn", true, "擂鼓次数不足，请在商城购买"),
        new("drum while it beats", data => data.DrumCnt = 2, ["BattleBtn", "AutoDrumBtn"], "AutoDrumBtn", true, "擂鼓助威中"),

        new("ranking", _ => { }, [], "RankBtn", true, "99级解锁，敬请期待。"),
        new("sharing", _ => { }, [], "ShareBtn", true, "99级解锁，敬请期待。"),
        new("leaving a battle", _ => { }, ["BattleBtn", "BattleConfigBtn"], "ExitBtn", true),
    ];

    [Fact]
    public void Each_button_looks_refused_exactly_when_its_click_is_refused()
    {
        var faults = new List<string>();
        // A game for each case, disposed at the end of its turn, keeps the clicks and purchases of
        // one from reaching the next.
        foreach (var (name, save, clicks, button, refused, tip, small) in Cases)
        {
            // A small case passes its save straight to HudWorld and skips Prepare, so its wave is
            // not raised to 10.
            using var game = small ? HudWorld.Start(save) : new HeadlessGame(new() { Save = data => Prepare(data, save) });
            Array.ForEach(clicks, game.Click);
            // The face is read before the click, because the click may spend the very gold, point
            // or charge that decides it.
            if (LooksRefused(game, button) != refused)
            {
                faults.Add($"{name}: {button} {(refused ? "looks ready" : "looks refused")}");
            }

            game.Click(button);
            // TipText is null when no message shows, which equals a case's missing Tip. A ready
            // button that raises a message is therefore a fault too, as is a refused one with the
            // wrong words.
            if (game.TipText != tip)
            {
                faults.Add($"{name}: a click on {button} says '{game.TipText ?? "nothing"}', not '{tip ?? "nothing"}'");
            }
        }

        // Faults are joined into one message, so a failure lists each wrong case instead of
        // stopping at the first.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_button_changes_its_look_as_soon_as_its_click_would_change()
    {
        // Starting with no talent point leaves the button refused, so the change below has
        // something to undo.
        using var game = new HeadlessGame(new() { Save = data => Prepare(data, data => data.SkillPoint = 0) });
        game.Click("SkillBtn");
        game.Click("Skill2Btn");
        // The points arrive while the talent panel is open and its talent selected. Nothing is
        // reopened or clicked again before the check, so the button itself has to follow the data.
        game.Data.SkillPointPlus(6);
        // One frame lets the screen take up the change.
        game.Step();
        Assert.False(LooksRefused(game, "UpLevelBtn"));
        // Six matches the points just granted, and it is also the level at which the case
        // "talents, at the cap" expects a refusal.
        for (int level = 0; level < 6; level++)
        {
            game.Tap("UpLevelBtn");
        }

        Assert.True(LooksRefused(game, "UpLevelBtn"));

        game.Click("TalentCloseBtn");
        // The save sets no gold, and the castle costs 400 as its pair of cases shows, so this
        // assertion also checks that a new game starts with less than that.
        Assert.True(LooksRefused(game, "UpgradeCastle"));
        // Adding the whole price makes the castle affordable whatever gold was there before.
        game.Data.GoldPlus(400);
        game.Step();
        Assert.False(LooksRefused(game, "UpgradeCastle"));
    }

    /// <summary>Every feature open, and stamina for a battle unless the case says otherwise.</summary>
    private static void Prepare(GameDataObservable data, Action<GameDataObservable> save)
    {
        // The wave is set before the case's own save runs, so that a case can override it: "hero,
        // level at the wave's" puts it back to 2. In the other order that case would play at wave
        // 10 and lose its reason to be refused.
        data.Wave = 10;
        save(data);
    }

    /// <summary>The refused face stands where the button's own did.</summary>
    private static bool LooksRefused(HeadlessGame game, string button) =>
        game.Find<Button>(button).GetAll<Image>().Exists(image => image.IsLive && image.Sprite == Skin.RefusedButton);
}
