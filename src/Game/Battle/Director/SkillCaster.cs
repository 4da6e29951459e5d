using Game.Effect;
using Game.Observables;

namespace Game.Units;

/// <summary>Brings the heroes' and the player's skill effects onto the field.</summary>
/// <param name="aimed">Carries the effects that the player aims.</param>
/// <param name="field">Carries the earthquake.</param>
internal sealed class SkillCaster(ILocator locator, CastleStateObservable castleState, MonsterRegistry monsters, Node aimed, Node field)
{
    private const float QuakeSeconds = 1.5f;
    private const float QuakeClipSpeed = 0.3f;

    public void Meteors(float damage) => locator.LoadComponentAsync<FireSkill>(SkillTemplates.Address(SkillTemplates.Fire), meteors => meteors.Damage = damage);

    /// <summary>Casts a skill where the player has aimed it.</summary>
    public void Aimed(SkillMagicProperty magicProperty) =>
        locator.LoadComponentAsync<SkillEffect>(SkillTemplates.Address(magicProperty.SkillPrefab), effect =>
        {
            effect.Owner.SetParent(aimed);
            (effect.Owner.WorldPosition, effect.Owner.Depth) = (magicProperty.Position, FieldDepth.Air);
            effect.SkillProperty = magicProperty;
        });

    /// <summary>Shakes back every monster but the bosses and the frozen.</summary>
    public void EarthQuake() => locator.LoadObjectAsync(SkillTemplates.Address(SkillTemplates.EarthQuake), quake =>
    {
        quake.SetParent(field);
        foreach (var crack in quake.GetAll<Skeleton>())
        {
            (crack.Speed, crack.Active) = (QuakeClipSpeed, true);
            crack.Queue(AnimName.Effect);
        }

        monsters.KnockBack(State.EarthQuake, spareBosses: true);
        Routines.After(QuakeSeconds / Math.Max(castleState.TimeScale, 1), quake.Destroy, quake.Lifetime);
    });
}
