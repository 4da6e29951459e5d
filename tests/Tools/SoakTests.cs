/*
 * Shows that a soak trial reports the faults it is meant to catch. Each entry of Faults pairs an
 * action that plants one fault in a running trial with words that the resulting exception must
 * contain. The theory starts a new trial for each name, clicks past the title, plants the fault
 * and lets the game run on until something throws. InBattle, Restarted and Audited wrap a plant
 * with the steps that its fault needs before or after it.
 */
using Game.Global;
using Game.Locator;
using Game.Observables;
using Game.String;
using Game.UI;
using Game.Units;
using Tools.Soak;

namespace Tests.Soak;

/// <summary>A soak that cannot fail proves nothing, so each of its checks is shown a planted fault.</summary>
public class SoakTests
{
    /// <summary>
    /// Filling the table plants nothing: the wrappers only return delegates, which run when the
    /// test calls Plant. Finding is a fragment of the message, so rewording a check's message can
    /// break its entry here.
    /// </summary>
    private static readonly Dictionary<string, (Action<Trial> Plant, string Finding)> Faults = new()
    {
        ["a callback throws"] = (_ => Routines.After(0, () => throw new InvalidOperationException("planted")), "planted"),
        ["drawing throws"] = (_ => Cover(new Undrawable()), "planted"),
        ["a pause has no panel"] = (InBattle(game => game.State.Pause(new())), "paused with nothing to dismiss"),
        ["a guide leaves its freeze"] = (InBattle(game => game.State.GuideTimeScale = 0), "paused with nothing to dismiss"),
        ["a mask stays up"] = (_ => Cover(new() { Fill = Insets.None, TakesPointer = true }), "input is blocked"),
        ["the menu stays away"] = (trial => trial.Game.State.HideMainMenu = true, "input is blocked"),
        ["a close button is dead"] = (Audited(() => Cover(new Button("CloseBtn") { Fill = Insets.None })), "dismisses nothing"),
        ["the director stops"] = (InBattle(_ => UnitManager.Instance.Owner.Active = false), "never ends"),
        ["a wave starts again"] = (InBattle(_ => Messenger.Publish(MessengerKey.StartWave, 1)), "starts twice"),
        ["a wave ends again"] = (InBattle(_ => Twice(Win)), "ends twice"),
        ["a reward comes again"] = (InBattle(game => PayWin(game, times: 2)), "pays twice"),
        ["a win is paid but not counted"] = (InBattle(game => PayWin(game, times: 1)), "still locked"),
        ["a dialog opens again"] = (_ => Twice(Open<ConfigView>), "open twice"),
        ["a menu's dialog opens in battle"] = (InBattle(_ => Open<ConfigView>()), "over a battle"),
        ["mana is overdrawn"] = (trial => trial.Game.State.MpPlus(int.MinValue), "state.MP is -"),
        ["a stock is overdrawn"] = (trial => trial.Game.Data.RepelCnt = -1, "repelCnt is -1"),
        ["the pile is no number"] = (trial => trial.Game.Data.Worker.AccumulateMoney = float.NaN, "is NaN"),
        ["a place is no number"] = (_ => Cover(new() { Position = new(float.NaN) }), "not a number"),
        ["gold is not saved"] = (Restarted(orderly: false, game => game.Data.Gold += 7), "does not reload the same"),
        ["a member is changed in reading"] = (Restarted(orderly: true, game => game.Data.Version = GameDataObservable.Revisions[0]), "version was"),
        ["an effect outlives its treasure"] = (Restarted(orderly: true, _ => Buff.GoldOldCoin++), "effects do not reload"),
        ["a hero has no slot"] = (Restarted(orderly: true, game => game.Data.SlotDatas[0].Key = "Unit/9F/9"), "hero of slot"),
        ["objects leak"] = (Audited(() => Scene.Add(new Node()), times: 10), "keep growing"),
        ["a subscription leaks"] = (Audited(() => Messenger.Subscribe(new(), MessengerKey.LevelUp, () => { })), "keep growing"),
        ["routines leak"] = (Audited(() => Routines.Every(1, () => { }), times: 3), "keep growing"),
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry becomes a test case with no other change.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void APlantedFaultIsFound(string fault)
    {
        using var trial = new Trial(new() { Tables = new Dictionary<string, string> { ["Excel/cfg_guide"] = "[]" } }, new());
        trial.Game.Click("Agree");
        trial.Game.Click("StartBtn");

        // Planting belongs inside the assertion, since a wrapper's restart or audit can throw
        // before the wait begins. Any exception type is accepted here; the message check below
        // decides whether it is the right one.
        var found = Assert.ThrowsAny<Exception>(() =>
        {
            Faults[fault].Plant(trial);
            // A plant that returns quietly leaves it to these frames to bring the finding out.
            trial.Wait(70, frameTime: 0.1f);
        });
        Assert.Contains(Faults[fault].Finding, found.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The battle is entered first, so the plant acts on a battle under way.
    /// </summary>
    private static Action<Trial> InBattle(Action<HeadlessGame> plant) => trial =>
    {
        trial.Game.Click("BattleBtn");
        plant(trial.Game);
    };

    /// <summary>
    /// The change is made and the game runs on for a while before the restart, which then has to
    /// bring the same state back. Only the unsaved gold uses a restart that is not orderly.
    /// </summary>
    private static Action<Trial> Restarted(bool orderly, Action<HeadlessGame> plant) => trial =>
    {
        plant(trial.Game);
        trial.Wait(1);
        trial.Restart(orderly);
    };

    /// <summary>
    /// All the plants come before the single audit, so a leak can be made large enough to stand
    /// out: ten nodes, or three routines, where one subscription will do.
    /// </summary>
    private static Action<Trial> Audited(Action plant, int times = 1) => trial =>
    {
        for (int i = 0; i < times; i++)
        {
            plant();
        }

        GrowthCheck.Audit(trial);
    };

    /// <summary>
    /// Adding a delegate to itself makes one that calls the action twice in a row, with no frame in
    /// between.
    /// </summary>
    private static void Twice(Action action) => (action + action)();

    private static void Win() => Messenger.Publish(MessengerKey.StopWave, true);

    /// <summary>
    /// There is one win however many payments follow. One payment should end in "still locked" and
    /// two in "pays twice", so the count picks the fault.
    /// </summary>
    private static void PayWin(HeadlessGame game, int times)
    {
        Win();
        for (int i = 0; i < times; i++)
        {
            Messenger.Publish(MessengerKey.IconFlyAnimation, new IconFlyNotification { Type = IconType.Exp, Rect = game.Find<Widget>("Main") });
        }
    }

    /// <summary>
    /// Needs a current window to load the view into; the "!" only quiets the compiler.
    /// </summary>
    private static void Open<T>()
        where T : UIView => Services.Get<ILocator>().LoadView<T>(WindowManager.Root.Current!);

    /// <summary>
    /// Hangs the widget on the root canvas itself, not on the current window.
    /// </summary>
    private static void Cover(Widget widget) => widget.SetParent(WindowManager.Root.Canvas);

    private sealed class Undrawable : Widget
    {
        /// <summary>
        /// Throws only when a frame is drawn, so planting it succeeds and the failure comes out of
        /// the game's own drawing.
        /// </summary>
        protected override void Draw(Painter painter, in Matrix3x2 transform, float alpha) => throw new InvalidOperationException("planted");
    }
}
