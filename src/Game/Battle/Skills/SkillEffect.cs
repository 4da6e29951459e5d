using Game.Server;

namespace Game.Effect;

/// <summary>A skill on the field, which acts by itself in real time and then removes itself.</summary>
public abstract class SkillEffect : Component
{
    /// <summary>Set for a skill that the player aimed.</summary>
    public SkillMagicProperty SkillProperty { get; set; } = null!;

    /// <summary>Double speed hurries an effect, but a pause does not hold it.</summary>
    private static float Pace => Math.Max(Services.Get<CastleStateService>().Get().TimeScale, 1);

    protected override void OnStart()
    {
        Hurry(Owner);
        StartRoutine(ShowSkill());
    }

    protected abstract IEnumerator<Wait> ShowSkill();

    /// <summary>A wait of that length at normal speed, shortened by the speed of this moment.</summary>
    protected static Wait After(float seconds) => Wait.Seconds(seconds / Pace);

    protected static void Hurry(Node tree)
    {
        tree.GetAll<Skeleton>().ForEach(figure => figure.Speed = Pace);
        tree.GetAll<Particles>().ForEach(burst => burst.SimulationSpeed = Pace);
    }
}
