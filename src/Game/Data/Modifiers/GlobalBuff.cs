/*
 * Turns each stored talent level into a fraction by multiplying it with a fixed step, so level 0
 * has no effect. Buff reads the fractions and applies them to rewards, cooldowns, hits and damage.
 * Setting a level also announces its fraction as changed, since the computed properties have no
 * setter to do so. The fractions are not stored, because they follow from the levels.
 */
using System.Text.Json.Serialization;

namespace Game.Observables;

/// <summary>The levels of the nine talents, and the fraction that each is worth.</summary>
public sealed partial class GlobalBuff : ObservableObject
{
    [ObservableProperty, NotifyPropertyChangedFor(nameof(GoldValue)), JsonPropertyName("goldLv")]
    public partial int GoldLv { get; set; }

    [ObservableProperty, NotifyPropertyChangedFor(nameof(ExpValue)), JsonPropertyName("expLv")]
    public partial int ExpLv { get; set; }

    [ObservableProperty, NotifyPropertyChangedFor(nameof(CdValue)), JsonPropertyName("cdLv")]
    public partial int CdLv { get; set; }

    /// <summary>
    /// The stored key is damageDamage, unlike the pattern of the others; with another key, the
    /// level in existing records would not be read.
    /// </summary>
    [ObservableProperty, NotifyPropertyChangedFor(nameof(DamageValue)), JsonPropertyName("damageDamage")]
    public partial int DamageLv { get; set; }

    [ObservableProperty, NotifyPropertyChangedFor(nameof(CastleHpValue)), JsonPropertyName("castleHpLv")]
    public partial int CastleHpLv { get; set; }

    [ObservableProperty, NotifyPropertyChangedFor(nameof(CastleDefValue)), JsonPropertyName("defLv")]
    public partial int DefLv { get; set; }

    [ObservableProperty, NotifyPropertyChangedFor(nameof(ArcherDamageValue)), JsonPropertyName("archerDamageLv")]
    public partial int ArcherDamageLv { get; set; }

    [ObservableProperty, NotifyPropertyChangedFor(nameof(HeroDamageValue)), JsonPropertyName("heroDamageLv")]
    public partial int HeroDamageLv { get; set; }

    [ObservableProperty, NotifyPropertyChangedFor(nameof(MPReplyValue)), JsonPropertyName("mpReplyLv")]
    public partial int MPReplyLv { get; set; }

    [JsonIgnore]
    public float GoldValue => GoldLv * 0.025f;

    [JsonIgnore]
    public float ExpValue => ExpLv * 0.05f;

    /// <summary>
    /// Taken off the cooldown: level 4 gives 0.1, so CountCD turns 20 into 18.
    /// </summary>
    [JsonIgnore]
    public float CdValue => CdLv * 0.025f;

    /// <summary>
    /// Counts for heroes and archers alike, beside the talent that each has of its own.
    /// </summary>
    [JsonIgnore]
    public float DamageValue => DamageLv * 0.025f;

    [JsonIgnore]
    public float CastleHpValue => CastleHpLv * 0.01f;

    /// <summary>
    /// Level 4 gives 0.2, so without shields a hit of -50 becomes -40.
    /// </summary>
    [JsonIgnore]
    public float CastleDefValue => DefLv * 0.05f;

    [JsonIgnore]
    public float ArcherDamageValue => ArcherDamageLv * 0.025f;

    [JsonIgnore]
    public float HeroDamageValue => HeroDamageLv * 0.025f;

    [JsonIgnore]
    public float MPReplyValue => MPReplyLv * 0.025f;
}
