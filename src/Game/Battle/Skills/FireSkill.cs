using Game.Units;

namespace Game.Effect;

/// <summary>Meteors that fall one after another, outwards from the castle.</summary>
public sealed class FireSkill : SkillEffect
{
    /// <summary>From a meteor's appearance to its impact; its blast lasts as long again.</summary>
    public const float FallSeconds = 0.7f;

    private const float Reach = 0.5f;

    /// <summary>The points of impact, each hidden until its turn.</summary>
    public required Node[] Fire { get; init; }

    public float Damage { get; set; }

    protected override IEnumerator<Wait> ShowSkill()
    {
        var fall = After(FallSeconds);
        foreach (var impact in Fire)
        {
            impact.Active = true;
            AudioManager.Instance.PlayOneShot(AudioClipPath.FireSkill);
            yield return fall;
            UnitManager.Instance.MetorEnterMonster(impact.WorldPosition.X, Reach, Reach, Damage);
        }

        // Only for the eye: the last blast is not cut off.
        yield return fall;
        Owner.Destroy();
    }
}
