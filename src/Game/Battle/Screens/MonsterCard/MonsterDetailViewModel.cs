using Game.LocalCfg;

namespace Game.UI;

/// <summary>What the table says of a kind of monster, before any wave strengthens it. Empty for an unknown kind.</summary>
public sealed class MonsterDetailViewModel(string monster) : PausingViewModel
{
    private readonly LocalCfg.Monster row = MonsterCfgRepository.GetByName(monster) ?? new();

    public string PrefabName => row.Name;

    public string MonsterName => row.NickName;

    public string MonsterProfile => row.Introduce;

    public float Hp => row.Hp;

    public float Damage => row.Damage;

    public float AttackRange => row.Range;
}
