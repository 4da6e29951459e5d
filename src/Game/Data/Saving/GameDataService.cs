using Game.Observables;
using Game.Repositories;

namespace Game.Server;

/// <summary>Hands out the player's record, which is never replaced: users keep what they get.</summary>
public sealed class GameDataService
{
    private readonly GameDataRepository repository = new();

    /// <summary>What the player must be told about how the record was loaded; null when all was well.</summary>
    public string? RecoveryNotice => repository.Recovery switch
    {
        Recovery.FromBackup => "存档已损坏，已从备份恢复。\n损坏的文件保留在存档目录中。",
        Recovery.StartedOver => "存档已损坏且没有可用的备份，已开始新游戏。\n损坏的文件保留在存档目录中。",
        _ => null,
    };

    public GameDataObservable Get() => repository.Get();

    /// <inheritdoc cref="GameDataObservable.Save"/>
    public void Save() => repository.Save();

    /// <inheritdoc cref="GameDataObservable.Save"/>
    public void SaveAsync() => Save();

    /// <inheritdoc cref="GameDataObservable.SaveNow"/>
    public bool SaveNow() => Get().SaveNow();

    public void GoldPlus(long amount) => repository.GoldPlus(amount);

    public void GoldPlusWithBuff(long amount) => repository.GoldPlusWithBuff(amount);

    public void ExpPlus(long amount) => repository.ExpPlus(amount);

    public void ExpPlusWithBuff(long amount) => repository.ExpPlusWithBuff(amount);

    public void SkillPointPlus(int n) => repository.SkillPointExp(n);
}
