using System.Text.Json.Serialization;
using Game.LocalCfg;

namespace Game.Observables;

/// <summary>The player's copy of one treasure. Nothing here saves the record.</summary>
public sealed partial class Treasures : ObservableObject
{
    public string Name { get; set; } = null!;

    public int Level { get; set; }

    /// <summary>It has been bought.</summary>
    [ObservableProperty, JsonPropertyName("unlock")]
    public partial bool Unlock { get; set; }

    [ObservableProperty, JsonIgnore]
    public partial bool Equip { get; set; }

    [JsonIgnore]
    public TreasureCfg Cfg => field ??= TreasureCfgRepository.GetByName(Name) ?? throw new KeyNotFoundException($"Castle/Treasures has no row {Name}.");

    /// <summary>Takes effect as a treasure that the stored record names in an equip slot.</summary>
    public void Init()
    {
        Equip = true;
        CountValue(true, false);
    }

    public void OnLvUp()
    {
        Level++;
        CountValue(Equip, true);
    }

    /// <param name="index">The slot to equip into, or -1 for the first free one (the first of all when none is free).</param>
    public void EquipOrTake(bool equip, GameDataObservable gameData, int index = -1)
    {
        if (Equip == equip)
        {
            return;
        }

        Equip = equip;
        string?[] slots = gameData.ActiveTreasuresName;
        if (equip)
        {
            index = index != -1 ? index : Math.Max(0, Array.FindIndex(slots, string.IsNullOrEmpty));
            if (gameData.GetTreasureByName(slots[index], out var displaced))
            {
                displaced.EquipOrTake(false, gameData);
            }

            slots[index] = Name;
        }
        else if (Array.IndexOf(slots, Name) is >= 0 and var held)
        {
            slots[held] = null;
        }

        CountValue(equip, false);
    }

    /// <summary>Adds or removes the whole effect, or on a level-up adds one step of it.</summary>
    public void CountValue(bool equip, bool lvUp)
    {
        if ((lvUp && !equip) || TreasureCfgRepository.GetByName(Name)?.Option1 is not { } option)
        {
            return;
        }

        float full = option.ValueAt(Level);
        AddEffect(lvUp ? option.LevelPerValue : equip ? full : -full);
    }
}
