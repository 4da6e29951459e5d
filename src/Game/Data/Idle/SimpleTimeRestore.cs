using System.Text.Json.Serialization;

namespace Game.Observables;

/// <summary>A counter that regains a fixed amount each period up to a cap, also while the game is closed.</summary>
public abstract partial class SimpleTimeRestore : ObservableObject, ITimeRestore
{
    private bool init;
    private Lifetime? ticker;

    /// <summary>May be set above the cap, and then stays there.</summary>
    [JsonPropertyName("value")]
    public int Value
    {
        get;
        set
        {
            SetProperty(ref field, value);
            if (init && Active && value >= Max)
            {
                ticker?.End();
                (Active, Start) = (false, default);
            }
            else if (init && !Active && value < Max)
            {
                Schedule(Clock.Now);
            }
        }
    }

    [JsonPropertyName("timeSign")]
    public DateTimeOffset Start { get; set; }

    /// <summary>Regeneration runs.</summary>
    [ObservableProperty, JsonIgnore]
    public partial bool Active { get; private set; }

    /// <summary>The zero date-time plus the time left until the next step.</summary>
    [ObservableProperty, JsonIgnore]
    public partial DateTimeOffset TimeDuration { get; private set; }

    [JsonIgnore]
    public int Max { get; protected set; }

    [JsonIgnore]
    public int RestoreValue { get; protected set; }

    [JsonIgnore]
    public int RestoreSec { get; protected set; }

    public abstract void SetDefault();

    /// <summary>Reads the configuration and adds what was regained while the game was closed.</summary>
    public void Check()
    {
        ReadCfg();
        init = true;
        if (Value >= Max || Start == default)
        {
            return;
        }

        int elapsed = Math.Max(0, GetDuration());
        int periods = RestoreSec == 0 ? 0 : elapsed / RestoreSec;
        long restored = Value + (long)RestoreValue * periods;
        (Active, Start) = (restored < Max, default);
        Value = (int)Math.Min(Max, restored);
        if (Active)
        {
            Schedule(Clock.Now.AddSeconds(RestoreSec * periods - elapsed));
        }
    }

    /// <summary>The whole seconds since the running period began.</summary>
    public int GetDuration() => (int)MathF.Round((float)(Clock.Now - Start).TotalSeconds);

    /// <summary>Regenerates, in a period that began at <paramref name="start"/>.</summary>
    public void Schedule(DateTimeOffset start)
    {
        ticker?.End();
        (Active, Start) = (true, start);
        Routines.Every(1, Tick, ticker = new());
    }

    protected abstract void ReadCfg();

    private void Tick()
    {
        // The clock was set back: waiting for it to catch up could take years.
        if (Start > Clock.Now)
        {
            Start = Clock.Now;
        }

        int elapsed = GetDuration();
        TimeDuration = DateTimeOffset.MinValue.AddSeconds(Math.Max(RestoreSec - elapsed, 0));
        if (elapsed >= RestoreSec)
        {
            Value = Math.Min(Max, Value + RestoreValue);
            Start = Clock.Now;
        }
    }
}
