/*
 * Feeds hits, pauses and speeds straight into a castle state and checks when battle time stops and
 * which messages go out. The constructor begins a wave at double speed and collects the revive
 * offers and wave results in a shared list, which each test reads in order. xUnit builds a new
 * instance for each test, so neither the stage nor the list carries over.
 */
using Game.Observables;
using Game.String;

namespace Tests.Data;

/// <summary>The state alone on a stage, so that no battle answers its messages.</summary>
public sealed class CastleStateTests : IDisposable
{
    /// <summary>
    /// Throwing from the error report makes an error that the stage is told of surface instead of
    /// being passed over.
    /// </summary>
    private readonly Stage stage = new(new() { Store = new MemoryStore(), ReportError = error => throw error });
    private readonly CastleStateObservable state = new() { MaxHp = 30, MaxMp = 20 };
    private readonly List<string> heard = [];

    public CastleStateTests()
    {
        state.Reset();
        state.WaveBegan = true;
        state.RealTimeScale = 2;
        Messenger.Subscribe<float>(new(), MessengerKey.ShowRespawn, speed => heard.Add($"offer at {speed}"));
        Messenger.Subscribe<bool>(new(), MessengerKey.StopWave, won => heard.Add(won ? "won" : "lost"));
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_first_fall_pauses_for_a_revive_and_the_second_loses_the_wave()
    {
        state.HpPlus(-50);
        // A further hit at zero health, while the offer stands, must not make a second offer or
        // lose the wave; the list below holds one offer.
        state.HpPlus(-1);
        Assert.Equal((0, 0, true), (state.HP, state.TimeScale, state.WaveBegan));

        state.HpPlus(30);
        Assert.Equal(2, state.TimeScale);

        state.HpPlus(-30);
        Assert.Equal(["offer at 2", "lost"], heard);
        Assert.Equal((2, false, true), (state.TimeScale, state.WaveBegan, state.HideMainMenu));
    }

    [Fact]
    public void A_wave_that_ends_under_the_offer_releases_its_pause_but_not_a_panels()
    {
        Lifetime panel = new();
        state.HpPlus(-50);
        state.Pause(panel);

        // Two pauses are in force here, the offer's and the panel's. Ending the wave lifts the
        // first, so time stays at 0 until the panel ends.
        state.WaveBegan = false;
        Assert.Equal(0, state.TimeScale);

        panel.End();
        Assert.Equal(2, state.TimeScale);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_battle_stands_still_until_the_last_panel_closes(int first, int last)
    {
        Lifetime[] panels = [new(), new()];
        List<float> told = [];
        Messenger.Subscribe(new(), MessengerKey.SwitchTimeScale, () => told.Add(state.TimeScale));

        Array.ForEach(panels, state.Pause);
        panels[first].End();
        Assert.Equal(0, state.RealTimeScale);

        panels[last].End();
        // Two panels open and close, yet only two messages come: 0 when the first one pauses and 2
        // when the last one ends, in whichever order they close.
        Assert.Equal([0, 2], told);
    }

    [Fact]
    public void A_speed_set_under_a_panel_waits_for_it_to_close()
    {
        Lifetime panel = new();
        state.Pause(panel);

        state.RealTimeScale = 1;
        Assert.Equal(0, state.TimeScale);

        panel.End();
        Assert.Equal(1, state.TimeScale);
    }

    [Fact]
    public void The_tutorial_stops_battle_time_without_touching_the_players_speed()
    {
        stage.Step(0.025f);
        // A frame of 0.025 s at speed 2 makes 0.05 s of battle time.
        Assert.Equal(0.05f, state.DelatTime);

        state.GuideTimeScale = 0;
        state.HpPlus(-50);

        Assert.Equal((0, 2), (state.DelatTime, state.RealTimeScale));
        Assert.Empty(heard);
    }
}
