using System.Text.Json.Serialization;

namespace Game.Observables;

/// <summary>The hired workers and the gold that they have piled up, which grows by the wall clock.</summary>
public sealed partial class Worker : ObservableObject
{
    private const int SecondsPerHour = 3600;

    private DateTimeOffset lastSeen;

    // Internal rather than private, so that the record's generated reader can reach the setter.
    [JsonInclude, JsonPropertyName("workerCount")]
    public int Count
    {
        get;
        internal set
        {
            SetProperty(ref field, value);
            CalculateMaxAndRate();
        }
    }

    [ObservableProperty, NotifyPropertyChangedFor(nameof(AccumulateMoneyInt)), JsonPropertyName("accumulateMoney")]
    public partial float AccumulateMoney { get; set; }

    [JsonPropertyName("lastCalculationTime")]
    public DateTimeOffset LastCalculationTime { get; set; }

    [JsonIgnore]
    public int AccumulateMoneyInt => (int)MathF.Floor(AccumulateMoney);

    /// <summary>Gold an hour, of all workers together.</summary>
    [ObservableProperty, JsonIgnore]
    public partial int ProductionRate { get; private set; }

    /// <summary>Shown as the store's capacity; the pile is not held to it.</summary>
    [ObservableProperty, JsonIgnore]
    public partial int MaxMoney { get; private set; }

    public void SetDefault() => LastCalculationTime = default;

    /// <summary>Hires one more. The old crew is paid up to now, and he earns from now.</summary>
    public void UnlockWork()
    {
        CalculateTotal();
        LastCalculationTime = Clock.Now;
        Count++;
    }

    public void CalculateTotal() => CalculateTotal(Count);

    /// <summary>Adds the gold that so many workers made since the last calculation; the first one only notes the time.</summary>
    public void CalculateTotal(int workCount)
    {
        WatchClock();
        if (LastCalculationTime != default)
        {
            if (workCount <= 0)
            {
                return;
            }

            AccumulateMoney += Constants.WorkerHourCnt * workCount * (float)(lastSeen - LastCalculationTime).TotalSeconds;
        }

        LastCalculationTime = lastSeen;
    }

    public void CalculateMaxAndRate()
    {
        float perHour = Constants.WorkerHourCnt * Count * SecondsPerHour;
        MaxMoney = (int)MathF.Round(perHour * Constants.WorkerMaxHour);
        ProductionRate = (int)MathF.Round(perHour);
    }

    /// <summary>Takes the whole gold off the pile and leaves the fraction.</summary>
    public void Clear() => AccumulateMoney -= AccumulateMoneyInt;

    /// <summary>When the clock is set back the stamp goes back with it, so time already worked still counts.</summary>
    internal void WatchClock()
    {
        var now = Clock.Now;
        var latest = lastSeen > LastCalculationTime ? lastSeen : LastCalculationTime;
        if (now < latest && LastCalculationTime != default)
        {
            LastCalculationTime = now - (latest - LastCalculationTime);
        }

        lastSeen = now;
    }
}
