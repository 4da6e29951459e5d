/*
 * Changes the player's record and looks things up in it. The credits with a buff first pass their
 * amount through Buff and then take the same path as the plain ones, which end in a save. Heroes,
 * slots and treasures are found by searching from the front, so a lookup gives the first match. A
 * duplicate hero or an archer index past the end is logged and changes nothing.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Excel.Data;
using Game.Global;
using Game.LocalCfg;

namespace Game.Observables;

// Gold and experience save by themselves; every other change waits for the next save.
public sealed partial class GameDataObservable
{
    private static readonly Logger Log = new(nameof(GameDataObservable));

    public void GoldPlus(long amount)
    {
        if (amount < 0)
        {
            AudioManager.Instance.PlayOneShot(AudioClipPath.GoldCost);
        }

        // A cost above the balance is not refused: 30 gold with -50 leaves 0. A caller that must
        // not undercharge has to compare first.
        Gold = Math.Max(0, Gold + amount);
        Save();
    }

    public void GoldPlusWithBuff(long amount) => GoldPlus(Buff.CountGold(amount));

    /// <summary>Raises the level once at most; a remainder that is enough for another waits for the next credit.</summary>
    public void ExpPlus(long amount)
    {
        Exp += amount;
        // Both rows must exist, so at the last level experience goes on piling up. With 100
        // needed, 90 plus 30 raises the level and leaves 20.
        if (CfgLevelRepository.GetById(Level) is { } row && Exp >= row.Exp && CfgLevelRepository.GetById(Level + 1) is { } next)
        {
            AudioManager.Instance.PlayOneShot(AudioClipPath.LvUp);
            // The setter publishes LevelUp here, before the talent point, the new maximum and the
            // subtraction below are in place.
            Level++;
            SkillPoint++;
            MaxExp = next.Exp;
            Exp -= row.Exp;
        }

        Save();
    }

    public void ExpPlusWithBuff(long amount) => ExpPlus(Buff.CountExp(amount));

    public void SkillPointPlus(int n) => SkillPoint += n;

    public void AddUnlockUnit(int code)
    {
        if (GetUnitProperty(code, out _))
        {
            Log.Error($"已经解锁了相同英雄：{code}");
        }
        else
        {
            // The constructor throws for a code without a unit row, before anything joins the
            // list.
            UnlockUnit.Add(new(code));
        }
    }

    public bool GetUnitProperty(int code, [NotNullWhen(true)] out UnitProperty? unit) =>
        (unit = UnlockUnit.Find(owned => owned.Code == code)) is not null;

    public SlotData? GetSlotData(string key) => SlotDatas.Find(slot => slot.Key == key);

    public bool HasSlotData(int code, [NotNullWhen(true)] out SlotData? slot) =>
        (slot = SlotDatas.Find(entry => entry.Code == code)) is not null;

    /// <summary>Puts a hero into a slot, taking it out of any other and displacing whoever stood there.</summary>
    public void AddSlotData(string key, int code)
    {
        // Clearing both the slot and the hero first keeps one entry for each: with 9 in A and 12
        // in B, putting 9 into B leaves just B with 9.
        RemoveSlotData(key, code);
        SlotDatas.Add(new() { Key = key, Code = code });
    }

    public void RemoveSlotData(string key, int code) => SlotDatas.RemoveAll(slot => slot.Key == key || slot.Code == code);

    public ArcherData AddArcherData(ArcherSprites row)
    {
        Archers.Add(new() { Level = row.Level });
        return Archers[^1];
    }

    public void UpdateArcherData(int index, ArcherSprites row)
    {
        // The index counts from 0 and must not be negative; one equal to the count is already too
        // high.
        if (index < Archers.Count)
        {
            Archers[index].Level = row.Level;
        }
        else
        {
            Log.Error($"弓箭手配置出现错误：{Archers.Count}-{index}");
        }
    }

    public bool HasGuide(int id) => Guide.Contains(id);

    public bool HasNewMonster(string name) => NewMonster.Contains(name);

    public bool GetTreasureByName(string? name, [NotNullWhen(true)] out Treasures? treasure)
    {
        treasure = null;
        // An empty slot is normal and gives false without a log entry, unlike a name that matches
        // no treasure.
        if (string.IsNullOrEmpty(name))
        {
            return false;
        }

        treasure = Array.Find(TreasuresConfig, candidate => candidate.Name == name);
        if (treasure is null)
        {
            Log.Error($"未找到宝物配置：{name}");
        }

        return treasure is not null;
    }
}
