using System.Text.Json;
using Game.Observables;
using Game.String;
using Game.UI;
using Tests.Data;

namespace Tests.Progression;

/// <summary>The main screen of a game on small tables: a worker makes half a gold a second, and stamina stops at 30.</summary>
internal static class RewardWorld
{
    private static readonly GameOptions Options = new()
    {
        Tables = new Dictionary<string, string>(SmallWorld.Options.Tables)
        {
            ["Castle/HumanWorkers"] = """{"1":{"Level":1,"Price":100},"2":{"Level":2,"Price":250}}""",
            ["Excel/cfg_open_func"] = """[{"id":100001},{"id":100002},{"id":100003}]""",
            ["Excel/cfg_task"] = """
                [{"id":1,"NextTask":2,"Conditions":[1,4],"Award":[{"Item1":1,"Item2":500},{"Item1":2,"Item2":5}]},
                 {"id":2,"Conditions":[1,9],"Award":[{"Item1":1,"Item2":900}]}]
                """,
        },
    };

    /// <summary>Starts a game and clicks the button that opens a screen.</summary>
    public static HeadlessGame Open(string button, Action<GameDataObservable>? save = null)
    {
        var game = new HeadlessGame(Options with { Save = save });
        game.Click(button);
        game.Sounds.Clear();
        return game;
    }

    /// <summary>The record as it would be found if the game were killed now.</summary>
    public static GameDataObservable Stored(this HeadlessGame game) => JsonSerializer.Deserialize(game.Store.GetString(GameDataObservable.Key)!, RecordContext.Default.GameDataObservable)!;

    /// <summary>Quits, and starts a game that finds only what had been stored before the quitting.</summary>
    public static HeadlessGame Kill(this HeadlessGame game)
    {
        var copy = new MemoryStore();
        if (game.Store.GetString(GameDataObservable.Key) is { } record)
        {
            copy.SetString(GameDataObservable.Key, record);
        }

        Array.ForEach(["BGMMute", "SFXMute"], key => copy.SetInt(key, game.Store.GetInt(key, 1)));
        game.Dispose();
        return new(Options with { Store = copy });
    }

    /// <summary>Lists the rewards sent to the HUD from now on.</summary>
    public static List<string> WatchRewards()
    {
        List<string> sent = [];
        Messenger.Subscribe<IconFlyNotification>(new(), MessengerKey.IconFlyAnimation, reward => sent.Add($"{reward.Type} {reward.Value}"));
        return sent;
    }

    /// <summary>Asks for a video twice with the same button: the first fails to load, the second is closed early.</summary>
    public static void MissVideos(this HeadlessGame game, string button)
    {
        game.FailNextVideo();
        game.Click(button);
        game.WaitUntil(() => game.TipText is null);
        game.Click(button);
        game.AbandonVideo();
        game.WaitUntil(() => game.TipText is null);
    }

    public static void ClickAndWatch(this HeadlessGame game, string button)
    {
        game.Click(button);
        game.WatchVideo();
    }
}
