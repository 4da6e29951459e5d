using Game;
using Game.Audio;
using Game.Excel.Data;
using Game.Observables;
using Game.Server;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Tools.Headless;

/// <summary>
/// The whole game with no window: frames are stepped by hand, the wall clock follows them, and one seed gives
/// one game. An exception in any callback is thrown from the step in which it happened. It belongs to one thread.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameTime = 0.025f;

    private readonly GameOptions options;
    private readonly Random random;
    private readonly List<Exception> errors = [];

    public HeadlessGame(GameOptions? options = null)
    {
        this.options = options ?? new();
        random = new(this.options.Seed);
        Store = this.options.Store ?? new MemoryStore();
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("China", TimeSpan.FromHours(8), null, null));
        if (this.options.Save is { } prepare)
        {
            StoreRecord(prepare);
        }

        Launch();
    }

    public Stage Stage { get; private set; } = null!;

    public IKeyValueStore Store { get; }

    /// <summary>Starts at noon local time, eight hours ahead of UTC.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 4, 0, 0, TimeSpan.Zero));

    /// <summary>The player's record in the running launch.</summary>
    public GameDataObservable Data => Stage.Services.Find<GameDataService>()!.Get();

    public CastleStateObservable State => Stage.Services.Find<CastleStateService>()!.Get();

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Step(TimeSpan.FromMilliseconds(25));
        }
    }

    /// <summary>One frame of any length.</summary>
    public void Step(TimeSpan length)
    {
        Clock.Advance(length);
        Stage.Step((float)length.TotalSeconds);
        ThrowErrors();
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until a condition holds, and throws if it does not in time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 120, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = (int)(seconds / FrameTime); !condition(); frames--)
        {
            if (frames == 0)
            {
                throw new TimeoutException($"Still waiting after {seconds} s of game time for: {what}");
            }

            Step();
        }
    }

    /// <summary>Quits in order and starts again on the same store, after some time away.</summary>
    public void Restart(TimeSpan away = default)
    {
        Dispose();
        Relaunch(away);
    }

    /// <summary>Starts again on the same store. A launch that was not disposed is dropped, as a killed process is.</summary>
    /// <param name="falseStart">The frames of a launch in between, which is quit before it is fully up.</param>
    public void Relaunch(TimeSpan away = default, int? falseStart = null)
    {
        Clock.AdjustTime(Clock.GetUtcNow() + away);
        if (falseStart is { } frames)
        {
            Begin(frames);
            Dispose();
        }

        Launch();
    }

    public void Dispose()
    {
        Stage.Dispose();
        ThrowErrors();
    }

    /// <summary>Works on a stage of its own, so that only the stored text reaches the launch.</summary>
    private void StoreRecord(Action<GameDataObservable> prepare)
    {
        using var stage = new Stage(new() { Store = Store, Clock = Clock, ReportError = errors.Add, ReadTable = ReadTable });
        ExcelTables.LoadAll();
        var record = new GameDataObservable();
        record.SetDefault();
        prepare(record);
        Store.SetString(GameDataObservable.Key, record.ToJson());
    }

    private void Begin(int frames)
    {
        Stage = GameApp.Launch(new Platform { Store = Store, Clock = Clock, Random = random, ReportError = errors.Add, ReadTable = ReadTable, Mixer = options.Mixer, Logs = options.Logs ?? NullLoggerFactory.Instance });
        Step(frames);
    }

    private void Launch()
    {
        Begin(frames: 10);
        if (!options.StayOnTitle)
        {
            if (!Find<Toggle>("Agree").IsOn)
            {
                Click("Agree");
            }

            Click("StartBtn");
        }

        AudioManager.Instance.EffectRequested += Sounds.Add;
    }

    private string? ReadTable(string key) =>
        options.Tables.GetValueOrDefault(key) ?? (key == "Excel/cfg_guide" && !options.Tutorial ? "[]" : AssetFiles.ReadTable(key));

    private void ThrowErrors()
    {
        if (errors.Count > 0)
        {
            var error = new AggregateException($"In frame {Stage.FrameCount}", errors.ToArray());
            errors.Clear();
            throw error;
        }
    }
}
