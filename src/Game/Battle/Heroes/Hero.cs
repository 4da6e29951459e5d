/*
 * Drives a hero from two timers in battle time: one spaces its automatic attacks, the other fills
 * the skill gauge. SetCode must come first, since the stats are read from the Property it binds;
 * it then runs OnUp, and Destroy runs OnDown before it destroys the owner. OnLate advances the
 * timers and calls OnAttack, while OnClick checks gauge and mana before OnSkill, so subclasses
 * supply what an attack or a skill does. Both timers are filled again when a wave starts or stops.
 */
using Game.Global;
using Game.LocalCfg;
using Game.Server;

namespace Game.Units;

/// <summary>A hero in a castle slot: it attacks by itself, and fires its skill when the player taps it.</summary>
public abstract class Hero : BattleUnit
{
    private const float ShortestCoolDown = 0.0001f;

    private static readonly Logger Log = new(nameof(Hero));

    /// <summary>
    /// Held as a Target rather than a Monster, so that a pooled monster which has left the field
    /// and come back is not taken for the old one.
    /// </summary>
    private Target target;
    private float attackTimer;
    private Action? playIdle;

    public int Code => Property.Code;

    /// <summary>The player's record of this hero.</summary>
    public Observables.UnitProperty Property { get; private set; } = null!;

    /// <summary>The skill's gauge.</summary>
    public override UnitStateSliderViewModel ViewModel { get; } = new() { IsHero = true };

    public float SkillTimer
    {
        get;
        // Each write also moves the gauge, so the bar cannot drift from the timer.
        private set => ViewModel.Value = field = value;
    }

    public int Damage => Buff.CountHeroDamage(Property.Damage);

    public float CoolDown => Math.Max(Buff.CountCD((int)Property.CoolDown), ShortestCoolDown);

    protected static UnitManager Director => UnitManager.Instance;

    protected Skill Skill => Property.SkillCache;

    protected float SkillValue => Skill.ValueAt(Property.Level);

    protected float SkillDuration => Skill.TimeAt(Property.Level);

    /// <summary>Battle seconds between two attacks.</summary>
    protected virtual float AttackInterval => Property.AttackSpeed;

    protected Monster? AttackTarget => Director.KeepTarget(ref target, Property.UnitCache.Range ?? 0, Owner.Position.X);

    public void SetCode(int code)
    {
        Property = Services.Get<GameDataService>().Get().GetUnitProperty(code, out var owned)
            ? owned
            : throw new InvalidOperationException($"The player does not own hero {code.ToText()}.");
        OnUp();
    }

    public void Destroy()
    {
        OnDown();
        Owner.Destroy();
    }

    public override void OnLate()
    {
        // Ground heroes skip the attack timer altogether, but their skill gauge below still fills.
        if (Property.AttackType != AttackType.Ground)
        {
            if (Interval.Reached(attackTimer, AttackInterval) && OnAttack())
            {
                PlayAttack();
                attackTimer = 0;
            }

            attackTimer += CastleState.DelatTime;
        }

        SkillTimer += CastleState.DelatTime;
    }

    public void OnClick()
    {
        // The order matters: CountMp spends the mana and empties the gauge, so it may run only
        // when the gauge is full.
        if (CountCoolDonw() && CountMp())
        {
            OnSkill();
        }
    }

    /// <summary>It has an active skill, and the gauge is full.</summary>
    public bool CountCoolDonw() => Property.CoolDown != 0 && CoolDown <= SkillTimer;

    /// <summary>
    /// An advance of 3 adds 6 at a TimeScale of 2 and nothing at 0. The timer may pass CoolDown,
    /// which still counts as full.
    /// </summary>
    public void AddCoolDown(float coolDown) => SkillTimer += CastleState.TimeScale * coolDown;

    /// <summary>Makes the skill and the next attack ready.</summary>
    public void ResetState()
    {
        ViewModel.MaxValue = SkillTimer = CoolDown;
        attackTimer = Property.AttackSpeed;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayIdle();
        Ska.Seek(Dice.Range(0f, 1));
    }

    protected virtual void OnUp()
    {
        ViewModel.Fill(CoolDown);
        ViewModel.Show = Property.CoolDown != 0;
        Messenger.Subscribe(Lifetime, MessengerKey.StartWave, StartWave);
        Messenger.Subscribe(Lifetime, MessengerKey.StopWave, StopWave);
    }

    /// <summary>Gives back what <see cref="OnUp"/> took.</summary>
    protected virtual void OnDown()
    {
    }

    /// <summary>True when it attacked; otherwise it tries again in the next frame.</summary>
    protected virtual bool OnAttack() => false;

    /// <summary>Runs once the skill has been paid for.</summary>
    protected virtual void OnSkill()
    {
    }

    protected void PlayAttack() => PlayAnimation(AnimName.Attack, loop: false, playIdle ??= PlayIdle);

    private void PlayIdle() => PlayAnimation(AnimName.Idle, loop: true);

    private void PlayAnimation(string name, bool loop, Action? onComplete = null) => Ska.Play(name, loop, onComplete);

    private void StartWave() => ResetState();

    private void StopWave() => ResetState();

    private bool CountMp()
    {
        float cost = Skill.MpAt(Property.Level);
        if (cost > CastleState.MP)
        {
            Tip.Show("法力值不足");
            Log.Debug($"法力值不足.{cost.ToText()}-{CastleState.MP.ToText()}");
            return false;
        }

        SkillTimer = 0;
        // The check above uses the full cost, but the cast drops the fraction: a cost of 12.7
        // takes 12.
        CastleState.MpPlus(-(int)cost);
        return true;
    }
}
