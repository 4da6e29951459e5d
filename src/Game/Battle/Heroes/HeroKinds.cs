using Game.Effect;
using Game.Global;

namespace Game.Units;

/// <summary>Its skill looses ten arrows a second for a while.</summary>
public sealed class Archer() : ShootingHero(ProjectileTemplates.Arrow, AudioClipPath.Arrow)
{
    private const float SkillAttackSpeed = 0.1f;

    private Routine? strafe;
    private float? skillDamge;

    protected override float AttackInterval => skillDamge is null ? base.AttackInterval : SkillAttackSpeed;

    protected override float ShotDamage => skillDamge ?? Damage;

    protected override void OnSkill()
    {
        // A repel can make the skill ready while it still runs. The end of the first must not cut the second short.
        strafe?.Stop();
        skillDamge = SkillValue * Damage;
        strafe = Boost.Run(CastleState, SkillDuration, () => skillDamge = null);
    }
}

/// <summary>Its skill makes the castle archers shoot faster.</summary>
public sealed class Hunter() : ShootingHero(ProjectileTemplates.Arrow, AudioClipPath.Arrow)
{
    protected override void OnSkill()
    {
        float haste = SkillValue;
        Buff.ArcherNpcAttackSpeed += haste;
        Boost.Run(CastleState, SkillDuration, () => Buff.ArcherNpcAttackSpeed -= haste);
    }
}

/// <summary>Has no active skill, but every hit restores mana.</summary>
public sealed class Elf() : ShootingHero(ProjectileTemplates.Arrow, AudioClipPath.Arrow)
{
    protected override AttackDamage OnHit => field ??= new MPSteal(Skill.BaseValue!.Value);
}

/// <summary>Calls meteors down before the castle.</summary>
public sealed class FireMage() : ShootingHero(ProjectileTemplates.Fire, AudioClipPath.FireAttack)
{
    protected override void OnSkill() => Director.OnMetor(SkillValue * Damage);
}

/// <summary>Freezes the stretch of road that the player chooses.</summary>
public sealed class IceMage() : ShootingHero(ProjectileTemplates.Ice, AudioClipPath.FrozenAttack)
{
    protected override void OnSkill() => Messenger.Publish(
        MessengerKey.ShowSkillUI,
        new SkillMagicProperty { Prefab = SkillTemplates.Circle, SkillPrefab = SkillTemplates.Ice, Damage = Damage, FrozenTime = SkillDuration });
}

/// <summary>Strikes the stretch of road that the player chooses.</summary>
public sealed class LightningMageHero() : ShootingHero(ProjectileTemplates.Lightning, AudioClipPath.LightningAttack)
{
    protected override void OnSkill() => Messenger.Publish(
        MessengerKey.ShowSkillUI,
        new SkillMagicProperty { Prefab = SkillTemplates.Circle, SkillPrefab = SkillTemplates.Lightning, Damage = Damage, TargetCount = Skill.TargetCount!.Value });
}

/// <summary>Shakes the monsters back.</summary>
public sealed class Orge() : ShootingHero(ProjectileTemplates.Stone, AudioClipPath.OgreAttack)
{
    protected override void OnSkill() => Director.OnEarthQuake();
}

/// <summary>Never attacks, but sends out knights.</summary>
public sealed class KnightHero : Hero
{
    protected override void OnSkill()
    {
        AudioManager.Instance.PlayOneShot(AudioClipPath.SummonKnight);
        PlayAttack();
        Director.Summon(SummonTemplates.Knight, Skill.TargetCount!.Value, SkillDuration, Property.AttackSpeed, SkillValue * Damage, Owner.Position);
    }
}

/// <summary>Never attacks, but advances the other heroes' gauges.</summary>
public sealed class WhiteMageHero : Hero
{
    public required Skeleton CoolDownSka { get; init; }

    protected override void OnSkill()
    {
        Director.AddCoolDown(SkillDuration, this);
        PlayAttack();
        CoolDownSka.Active = true;
        CoolDownSka.Speed = Math.Max(CastleState.TimeScale, 1);
        CoolDownSka.Stop();
        CoolDownSka.Play(AnimName.Effect, completed: () => CoolDownSka.Active = false);
    }
}

/// <summary>The mascot, who at most waves at a monster.</summary>
public sealed class Niu : Hero
{
    protected override bool OnAttack() => AttackTarget is not null;
}
