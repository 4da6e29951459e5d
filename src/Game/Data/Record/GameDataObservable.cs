using System.Collections.ObjectModel;
using System.Text.Json.Serialization;

namespace Game.Observables;

/// <summary>All of the player's progress. The members are stored in the order in which they are declared here.</summary>
public sealed partial class GameDataObservable : ObservableObject
{
    private int level;

    [JsonPropertyName("version")]
    public string? Version { get; set; }

    [ObservableProperty, JsonPropertyName("gold")]
    public partial long Gold { get; set; }

    [JsonPropertyName("energy")]
    public Energy Energy { get; set; } = null!;

    [JsonPropertyName("level")]
    public int Level
    {
        get => level;
        set
        {
            SetProperty(ref level, value);
            Messenger.Publish(MessengerKey.LevelUp, value);
        }
    }

    /// <summary>Experience within the current level.</summary>
    [ObservableProperty, JsonPropertyName("exp")]
    public partial long Exp { get; set; }

    [ObservableProperty, JsonIgnore]
    public partial long MaxExp { get; set; }

    /// <summary>Unspent talent points.</summary>
    [ObservableProperty, JsonPropertyName("skillPoint")]
    public partial int SkillPoint { get; set; }

    [JsonPropertyName("everyDaySignList")]
    public ObservableCollection<long> EveryDaySignList { get; set; } = null!;

    [ObservableProperty, JsonPropertyName("lastSignTime")]
    public partial long LastSignTime { get; set; }

    /// <summary>Videos watched towards each package of the gold shop.</summary>
    [JsonPropertyName("shopBuyGold")]
    public ObservableCollection<int> ShopBuyGold { get; set; } = null!;

    [JsonPropertyName("globalBuff")]
    public GlobalBuff GlobalBuff { get; set; } = null!;

    /// <summary>The highest unlocked wave.</summary>
    [ObservableProperty, JsonPropertyName("wave")]
    public partial int Wave { get; set; }

    /// <summary>The wave being played, or last played.</summary>
    [ObservableProperty, JsonPropertyName("curWave")]
    public partial int CurWave { get; set; }

    [ObservableProperty, JsonPropertyName("castleLevel")]
    public partial int CastleLevel { get; set; }

    [ObservableProperty, JsonPropertyName("archerLevel")]
    public partial int ArcherLevel { get; set; }

    [JsonPropertyName("slotData")]
    public List<SlotData> SlotDatas { get; set; } = null!;

    [JsonPropertyName("unlockUnit")]
    public List<UnitProperty> UnlockUnit { get; set; } = null!;

    [JsonPropertyName("archers")]
    public List<ArcherData> Archers { get; set; } = null!;

    [ObservableProperty, JsonPropertyName("speed2Cnt")]
    public partial long Speed2Cnt { get; set; }

    [ObservableProperty, JsonPropertyName("repelCnt")]
    public partial long RepelCnt { get; set; }

    [ObservableProperty, JsonPropertyName("drumCnt")]
    public partial long DrumCnt { get; set; }

    public Treasures[] TreasuresConfig { get; set; } = null!;

    /// <summary>The four equip slots, null when empty. <see cref="Treasures.EquipOrTake"/> changes them.</summary>
    [JsonPropertyName("activeTreasuresName")]
    public string?[] ActiveTreasuresName { get; set; } = null!;

    /// <summary>The guides that have been started.</summary>
    [JsonPropertyName("guide")]
    public List<int> Guide { get; set; } = null!;

    /// <summary>Whether each guide was finished.</summary>
    [JsonPropertyName("guideState")]
    public Dictionary<int, bool> GuideState { get; set; } = null!;

    [JsonPropertyName("taskCompletes")]
    public List<int> TaskCompletes { get; set; } = null!;

    [ObservableProperty, JsonPropertyName("musicIsOn")]
    public partial bool MusicIsOn { get; set; }

    [ObservableProperty, JsonPropertyName("effectIsOn")]
    public partial bool EffectIsOn { get; set; }

    /// <summary>The monsters that have been introduced.</summary>
    [JsonPropertyName("newMonster")]
    public List<string> NewMonster { get; set; } = null!;

    [JsonPropertyName("worker")]
    public Worker Worker { get; set; } = null!;
}
