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
        foreach (var impact in Fire)
        {
            impact.Active = true;
            AudioManager.Instance.PlayOneShot(AudioClipPath.FireSkill);
            yield return After(FallSeconds);
            UnitManager.Instance.MetorEnterMonster(impact.WorldPosition.X, Reach, Reach, Damage);
        }

        yield return After(FallSeconds);
        Owner.Destroy();
    }
}
