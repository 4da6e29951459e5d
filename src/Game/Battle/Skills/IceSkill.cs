/*
 * Plays the frost sound, waits for the wall to rise, has the unit manager freeze and hurt monsters
 * around its position, and removes itself after melting.
 */
using Game.Units;

namespace Game.Effect;

/// <summary>A wall of frost across the road.</summary>
public sealed class IceSkill : SkillEffect
{
    public const float RiseSeconds = 0.3f;

    private const float MeltSeconds = 0.7f;

    protected override IEnumerator<Wait> ShowSkill()
    {
        AudioManager.Instance.PlayOneShot(AudioClipPath.FrozenSkill);
        yield return After(RiseSeconds);
        UnitManager.Instance.Frozen(Owner.WorldPosition.X, SkillProperty.Damage, SkillProperty.FrozenTime);
        yield return After(MeltSeconds);
        Owner.Destroy();
    }
}
