using System.Diagnostics.CodeAnalysis;
using Game.Effect;
using Game.LocalCfg;

namespace Game.Units;

// What the units, the effects and the castle's screens ask of the director, each passed on to the piece that does it.
public sealed partial class UnitManager
{
    private const float FrostReach = 0.6f;

    /// <summary>The living monsters, in the order of their arrival.</summary>
    public IReadOnlyList<Monster> MonsterUnits => monsters.All;

    /// <summary>Puts a monster into the running wave, as soon as its template is at hand. One that cannot be loaded is left out.</summary>
    public void RequestMonster(string name, Vector2 position) => spawner.RequestMonster(name, position);

    /// <inheritdoc cref="MonsterRegistry.GetAttackTarget"/>
    public Monster? GetAttackTarget(float range, float curX) => monsters.GetAttackTarget(range, curX);

    /// <inheritdoc cref="MonsterRegistry.KeepTarget"/>
    public Monster? KeepTarget(ref Target target, float range, float curX) => monsters.KeepTarget(ref target, range, curX);

    /// <inheritdoc cref="MonsterRegistry.AnyAsFarAs"/>
    public bool MonsterTriggerGuide(float x) => monsters.AnyAsFarAs(x);

    /// <summary>Hurts at most <paramref name="length"/> monsters in a strip, the latest arrivals first.</summary>
    public void CountRangeDamage(int length, float damage, float x, float left, float right) => monsters.Hurt(length, damage, x - left, x + right);

    public void MetorEnterMonster(float x, float left, float right, float damage) => monsters.Hurt(int.MaxValue, damage, x - left, x + right);

    public void Frozen(float x, float damage, float frozenTime) => monsters.Freeze(x - FrostReach, x + FrostReach, damage, frozenTime);

    /// <summary>Drives back every monster that is not frozen, and makes every hero ready.</summary>
    public void OnCastleRespawn()
    {
        monsters.KnockBack(State.CastleRespawn, spareBosses: false);
        heroes.ResetAll();
    }

    public int GetArcherCount() => archers.Count;

    /// <inheritdoc cref="ArcherStand.Add"/>
    public void AddArcher(ArcherSprites row) => archers.Add(row);

    /// <inheritdoc cref="ArcherStand.Raise"/>
    public void UpdateArcher(ArcherSprites row) => archers.Raise(row);

    /// <summary>An extra volley, now.</summary>
    public void ArcherNpcFouceAttack() => archers.Tick(fouce: true);

    /// <inheritdoc cref="HeroRoster.Add"/>
    public void AddHeroUnit(string key, int code, Vector2 pos) => heroes.Add(key, code, pos);

    /// <inheritdoc cref="HeroRoster.Remove"/>
    public void RemoveHeroUnit(string key, int code) => heroes.Remove(key, code);

    public bool GetHeroByKey(string key, [NotNullWhen(true)] out Hero? hero) => heroes.TryGet(key, out hero);

    /// <inheritdoc cref="HeroRoster.AddCoolDown"/>
    public void AddCoolDown(float coolDown, Hero sender) => heroes.AddCoolDown(coolDown, sender);

    /// <inheritdoc cref="SummonSquad.Call"/>
    public void Summon(string name, int length, float time, float attackSpeed, float damage, Vector2 summonerPosition) =>
        summons.Call(name, length, time, attackSpeed, damage, summonerPosition, wave);

    public void RemoveSummonUnit(Summon summon) => summons.Remove(summon);

    public void OnMetor(float damge) => skills.Meteors(damge);

    /// <inheritdoc cref="SkillCaster.Aimed"/>
    public void ShowSkillEffect(SkillMagicProperty magicProperty) => skills.Aimed(magicProperty);

    /// <inheritdoc cref="SkillCaster.EarthQuake"/>
    public void OnEarthQuake() => skills.EarthQuake();
}
