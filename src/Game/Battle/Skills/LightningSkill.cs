using Game.Units;

namespace Game.Effect;

/// <summary>A quick run of strikes, each of which hurts one monster.</summary>
public sealed class LightningSkill : SkillEffect
{
    private const float Reach = 0.6f;
    private const float Interval = 0.1f;

    /// <summary>The hidden model of a strike. Each copy removes itself when it has faded.</summary>
    public required Node Particle { get; init; }

    protected override IEnumerator<Wait> ShowSkill()
    {
        var interval = After(Interval);
        for (int i = 0; i < SkillProperty.TargetCount; i++)
        {
            AudioManager.Instance.PlayOneShot(AudioClipPath.LightningSkill);

            // Beside the effect, not under it, so that the last strikes are not cut short.
            var strike = Particle.Copy(Owner.Parent!);
            strike.Position = Owner.Position + new Vector2(Dice.Range(-Reach, Reach), Dice.Range(-Reach, Reach));
            (strike.Depth, strike.Active) = (Owner.Depth, true);
            Hurry(strike);
            UnitManager.Instance.CountRangeDamage(1, SkillProperty.Damage, Owner.WorldPosition.X, Reach, Reach);
            yield return interval;
        }

        Owner.Destroy();
    }
}
