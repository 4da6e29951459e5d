/*
 * Turns a hero's configuration and the player's saved record of it into the values that the detail
 * panel binds to. CountProperty fills everything when a hero is opened, and setting Level derives
 * the level-up price, the last-level flag and the skill text. TryLvUp pays for a level and writes
 * the result to both the record and the display. What the view must do rather than show, such as
 * setting the toggle or opening the shop, goes out through the InteractionRequest properties.
 */
using Game.LocalCfg;
using Game.Observables;
using Game.Server;

namespace Game.UI;

/// <summary>All that the detail panel shows of one hero, and that hero's level-up.</summary>
public sealed partial class UnitProperty : ObservableObject
{
    /// <summary>
    /// The price of the next level is this times the current level: going from 3 to 4 costs 750.
    /// </summary>
    public const int GoldPerLevel = 250;

    private readonly GameDataObservable gameData = Services.Get<GameDataService>().Get();

    public enum ViewType
    {
        Shop,
    }

    public Unit UnitCfg { get; private set; } = new();

    public InteractionRequest<bool> IsOnWithoutNotifyRequest { get; } = new();

    public InteractionRequest<string> UpdateNameTextRequest { get; } = new();

    public InteractionRequest<ViewType> LoadViewReq { get; } = new();

    /// <summary>The player owns the hero.</summary>
    [ObservableProperty, NotifyPropertyChangedFor(nameof(Lock))]
    public partial bool Unlock { get; set; }

    public bool Lock => !Unlock;

    [ObservableProperty]
    public partial int Code { get; private set; }

    /// <summary>The name of the hero's display model.</summary>
    [ObservableProperty]
    public partial string Name { get; private set; } = "";

    public int Level
    {
        get;
        private set
        {
            // The lines after this run even if the level is unchanged, since another hero at the
            // same level has its own last level and skill. They read UnitCfg, so that must be set
            // before Level.
            SetProperty(ref field, value);
            LevelGold = GoldPerLevel * value;
            MaxLevel = UnitCfg.MaxLevel == value;
            CountSkillDesc(UnitCfg, value);
        }
    }

    [ObservableProperty]
    public partial string Damage { get; private set; } = "";

    [ObservableProperty]
    public partial string AttackSpeed { get; private set; } = "";

    [ObservableProperty, NotifyPropertyChangedFor(nameof(ShowCoolDown))]
    public partial int CoolDown { get; private set; }

    /// <summary>
    /// CoolDown is cut to a whole number, so a cooldown below 1 counts as 0 and is hidden.
    /// </summary>
    public bool ShowCoolDown => CoolDown > 0;

    [ObservableProperty, NotifyPropertyChangedFor(nameof(ShowMp))]
    public partial int Mp { get; private set; }

    public bool ShowMp => Mp > 0;

    [ObservableProperty]
    public partial long Price { get; private set; }

    [ObservableProperty]
    public partial int LevelGold { get; private set; }

    [ObservableProperty]
    public partial bool MaxLevel { get; private set; }

    [ObservableProperty]
    public partial string SkillIconName { get; private set; } = "";

    [ObservableProperty]
    public partial string SkillRealName { get; private set; } = "";

    [ObservableProperty]
    public partial string SkillDesc { get; private set; } = "";

    /// <summary>The hero stands in the slot for which the list was opened.</summary>
    public bool HasSlot
    {
        get;
        set
        {
            SetProperty(ref field, value);
            // Raised even when the value is the same, so the toggle is brought into line each time
            // a hero is opened.
            IsOnWithoutNotifyRequest.Raise(value);
            TakeText = value ? "<color=#FFB900>下阵</color>" : "<color=#06BAE9>上阵</color>";
        }
    }

    [ObservableProperty]
    public partial string TakeText { get; private set; } = "";

    /// <summary>
    /// UnitCfg comes first because the Level setter depends on it. A missing price counts as 0.
    /// </summary>
    public void CountProperty(Unit unit, string unitKey)
    {
        (UnitCfg, Code, Name, SkillIconName, Price) = (unit, unit.Code, unit.Name, unit.GetSkillName(), unit.Price ?? 0);
        UpdateNameTextRequest.Raise(unit.NickName);
        Unlock = gameData.GetUnitProperty(unit.Code, out var owned);
        // A hero without a saved record is shown at level 1 with the damage from its
        // configuration.
        Level = owned?.Level ?? 1;
        ShowDamage(owned?.Damage ?? unit.Damage);
        // The higher the number, the slower the hero: 1.2 gives the slow label, 0.8 and exactly 1
        // the normal one, and 0.7 the fast one. 0 shows a dash.
        AttackSpeed = unit.AttackSpeed switch
        {
            0 => "-",
            > 1 => "慢",
            > 0.7f => "普通",
            _ => "快",
        };
        // An empty slot yields null, which equals no code, so HasSlot becomes false.
        HasSlot = gameData.GetSlotData(unitKey)?.Code == unit.Code;
    }

    /// <summary>Why <see cref="TryLvUp"/> would refuse now, in the order that it asks: the wave, the gold, the last level.</summary>
    public Refusal? LevelRefusal =>
        Level >= gameData.Wave - 1 ? new("武将等级不能超过当前关卡数")
        : gameData.Gold < LevelGold ? GoldShort
        : MaxLevel ? new("已经满级")
        : null;

    /// <summary>Why buying the hero would be refused now: the gold is short of the price.</summary>
    public Refusal? BuyRefusal => gameData.Gold < Price ? GoldShort : null;

    /// <summary>Says that gold is short, and sends the player to the shop.</summary>
    private Refusal GoldShort => new("金币不足", () => LoadView(ViewType.Shop));

    public void TryLvUp()
    {
        // With the wave at 5, a hero of level 3 may rise if the gold reaches 750, while one of
        // level 4 is refused because 4 >= 5 - 1.
        if (!LevelRefusal.Told() && gameData.GetUnitProperty(Code, out var owned))
        {
            // Pay before raising the level. The Level setter recalculates LevelGold, so in the
            // other order a hero going from 3 to 4 would cost 1000 instead of 750.
            gameData.GoldPlus(-LevelGold);
            owned.Level = ++Level;
            // Damage of 0 means that the hero has none, shown as a dash, and it stays so at every
            // level. Otherwise a level adds 1.
            if (owned.Damage != 0)
            {
                ShowDamage(++owned.Damage);
            }
        }
    }

    private void LoadView(ViewType type)
    {
        AudioManager.Instance.PlayOneShot(AudioClipPath.BtnClick);
        LoadViewReq.Raise(type);
    }

    private void ShowDamage(int damage) => Damage = damage == 0 ? "-" : damage.ToText();

    /// <summary>
    /// If the skill or its names can't be found, the texts are empty and the numbers 0, which hides
    /// the cooldown and mana and brings up the no-skill text.
    /// </summary>
    private void CountSkillDesc(Unit unit, int level) => (SkillRealName, SkillDesc, CoolDown, Mp) =
        SkillsCfgRepository.GetByName(unit.GetSkillName()) is { } skill && SkillsCfgRepository.GetSkillRealName(skill.Name) is { } names
            ? (names.SkillRealName, SkillText.Describe(skill, names, level), (int)(skill.Cooldown ?? 0), (int)MathF.Round(skill.MpAt(level)))
            : ("", "", 0, 0);
}
