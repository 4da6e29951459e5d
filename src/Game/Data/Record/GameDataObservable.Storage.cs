using Game.LocalCfg;

namespace Game.Observables;

public sealed partial class GameDataObservable
{
    public const string Key = "ZELKGAMEDATA";

    internal const int SignDays = 7;
    internal const int ShopPackages = 3;
    internal const int EquipSlots = 4;

    private const int FirstHero = 9;
    private const string FirstSlot = "Unit/2F/2";

    /// <summary>The versions of the stored format; the last is the current one.</summary>
    public static IReadOnlyList<string> Revisions { get; } = ["1.0.0.0.1", "1.0.0.0.2"];

    /// <summary>Reads the stored record and puts its equipped treasures to work, or makes a new one.</summary>
    public static GameDataObservable FromJson()
    {
        if (Stage.Current.Platform.Store.GetString(Key) is not { Length: > 0 } text)
        {
            var fresh = new GameDataObservable();
            fresh.SetDefault();
            return fresh;
        }

        // Effects come last, so that a record that turns out to be damaged leaves none behind.
        var record = RecordJson.Read(text);
        foreach (string? name in record.ActiveTreasuresName)
        {
            if (record.GetTreasureByName(name, out var treasure))
            {
                treasure.Init();
            }
        }

        return record;
    }

    /// <summary>Brings a record of an earlier version up to date.</summary>
    public static GameDataObservable Rolve(GameDataObservable record)
    {
        if (record.Version == Revisions[0])
        {
            record.Guide ??= [];
            record.GuideState ??= record.Guide.Distinct().ToDictionary(id => id, _ => false);
            record.Version = Revisions[1];
        }

        return record;
    }

    public void SetDefault()
    {
        Version = Revisions[^1];
        (Gold, Exp, SkillPoint, LastSignTime, CurWave) = (0, 0, 0, 0, 0);
        (level, Wave, CastleLevel, ArcherLevel) = (1, 1, 1, 1);
        (Speed2Cnt, RepelCnt, DrumCnt) = (6, 2, 2);
        (MusicIsOn, EffectIsOn) = (true, true);
        Energy = new();
        Energy.SetDefault();
        EveryDaySignList = [.. new long[SignDays]];
        ShopBuyGold = [.. new int[ShopPackages]];
        GlobalBuff = new();
        SlotDatas = [new() { Key = FirstSlot, Code = FirstHero }];
        UnlockUnit = [new(FirstHero)];
        Archers = [new() { Level = 1 }];
        TreasuresConfig = [.. TreasureCfgRepository.GetAll().Keys.Select(name => new Treasures { Name = name, Level = 1 })];
        ActiveTreasuresName = new string?[EquipSlots];
        (Guide, GuideState, TaskCompletes, NewMonster) = ([], [], [], []);
        Worker = new();
        Worker.SetDefault();
    }

    public string ToJson() => RecordJson.Write(this);

    /// <summary>
    /// Stores the record in the next frame, so with every change that the rest of this one makes, and writes it then:
    /// what a click earned (a claim, an upgrade, a purchase) does not wait for the store's own pace.
    /// </summary>
    public void Save() => Routines.After(0, () => SaveNow());

    /// <summary>Stores the record at once; true when it has reached the disk.</summary>
    public bool SaveNow() => Store() && Stage.Current.Platform.Store.Flush();

    private bool Store()
    {
        try
        {
            Stage.Current.Platform.Store.SetString(Key, ToJson());
            return true;
        }
        catch (Exception)
        {
            // The record in memory stays the true one, and the next save tries again.
            return false;
        }
    }
}
