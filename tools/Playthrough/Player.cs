using Game.UI;
using Tools.Headless;

namespace Tools.Playthrough;

/// <summary>
/// Stands in for a person. The steady player follows the tutorial, claims what is due, shops, and replays the wave
/// before after a defeat. The idle one skips the tutorial and only fights. Neither watches a video.
/// </summary>
internal sealed class Player(HeadlessGame game, bool idle, Random random)
{
    private readonly DateTimeOffset began = game.Clock.GetUtcNow();
    private readonly Shopper shopper = new(game);
    private DateTimeOffset lastCollected;
    private Battle? last;

    /// <summary>How long the player could play before the stamina first ran out.</summary>
    public TimeSpan? FirstSitting { get; private set; }

    /// <summary>Fights one battle, and does what there is to do after it.</summary>
    public Battle PlayNext()
    {
        if (game.Data.Energy.Value < CastleViewModel.BattleCost)
        {
            Rest();
        }

        HeedGuides();

        // The first guide ends on the start button.
        if (!game.State.HideMainMenu)
        {
            game.Tap(last is { Won: false } ? "PreBattleBtn" : "BattleBtn");
        }

        var battle = new Fighter(game, random, HeedGuides).Fight();
        var before = new Holdings(game.Data);
        long gold = TakeResult(battle.Won);
        HeedGuides();
        if (!idle)
        {
            ClaimWhatIsDue();
            shopper.Shop(gold, heldUp: game.Data.Wave == battle.Frontier);
        }

        return last = battle with { Gold = gold, InHand = game.Data.Gold, Purchases = new Holdings(game.Data).Since(before) };
    }

    /// <summary>Quits, and comes back when the stamina is full.</summary>
    private void Rest()
    {
        var energy = game.Data.Energy;
        FirstSitting ??= game.Clock.GetUtcNow() - began;
        game.Click("SaveBtn");
        game.Restart(TimeSpan.FromSeconds((energy.Max - energy.Value) * energy.RestoreSec / energy.RestoreValue));
    }

    private void HeedGuides()
    {
        if (!Guide.IsRunning)
        {
            return;
        }

        game.FollowGuides(idle ? _ => game.Click("SkipBtn") : null);

        // A guide gives up where the player has already done what it teaches, and leaves its screen open.
        while (!game.State.HideMainMenu && game.All<UIView>().Find(view => view is UnitListView or TreasuresView or WorkerView) is { } view)
        {
            game.Click(view switch { UnitListView => "UnitListCloseBtn", TreasuresView => "TreasuresCloseBtn", _ => "WorkerCloseBtn" });
        }
    }

    /// <returns>The gold that the battle paid.</returns>
    private long TakeResult(bool won)
    {
        string button = won ? "WaveEnd/GiveBtn" : "WaveEnd/GiveUpBtn";
        long gold = game.Data.Gold;
        game.Wait(1);
        game.WaitUntil(() => game.CanClick(button), seconds: 10);
        game.Click(button);
        game.WaitUntil(() => !game.State.HideMainMenu, seconds: 10);
        return game.Data.Gold - gold;
    }

    private void ClaimWhatIsDue()
    {
        while (game.Shows("TaskRedPoint"))
        {
            game.Click("TaskBtn");
            game.Click("Give");
        }

        if (game.Data.LastSignTime < Game.Tools.Time.GetCurZeroTimeMSec() / 1000)
        {
            game.Click("EveryDaySignBtn");
            game.Click("SignBtn");
            game.Click("SignCloseBtn");
        }

        // The mine is worth a look at the start of a sitting, and now and then during one.
        if (game.Data.Worker.Count > 0 && game.Clock.GetUtcNow() - lastCollected > TimeSpan.FromMinutes(15))
        {
            lastCollected = game.Clock.GetUtcNow();
            game.Click("WorkerBtn");
            game.Click("ClaimRewards");
            game.Click("WorkerCloseBtn");
        }
    }
}
