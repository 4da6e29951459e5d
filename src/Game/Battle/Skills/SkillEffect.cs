using Game.Server;

namespace Game.Effect;

/// <summary>A skill on the field, which acts by itself in real time and then removes itself.</summary>
public abstract class SkillEffect : Component
{
    /// <summary>Set for a skill that the player aimed.</summary>
    public SkillMagicProperty SkillProperty { get; set; } = null!;

    /// <summary>Double speed hurries an effect, but a pause does not hold it.</summary>
    protected float Pace { get; private set; }

    protected override void OnStart()
    {
        Pace = Math.Max(Services.Get<CastleStateService>().Get().TimeScale, 1);
        Hurry(Owner);
        StartRoutine(ShowSkill());
    }

    protected abstract IEnumerator<Wait> ShowSkill();

    protected Wait After(float seconds) => Wait.Seconds(seconds / Pace);

    protected void Hurry(Node tree)
    {
        tree.GetAll<Skeleton>().ForEach(figure => figure.Speed = Pace);
        tree.GetAll<Particles>().ForEach(burst => burst.SimulationSpeed = Pace);
    }
}
