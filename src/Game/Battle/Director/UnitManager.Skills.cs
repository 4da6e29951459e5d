/*
 * Brings skill effects and summons onto the field. Each is loaded through the locator and set up
 * in a callback, so it takes effect when the load completes and not when the method returns.
 * Summons that arrive in time join summonUnits and stay there until they are removed.
 */
using Game.Effect;
using Game.Global;

namespace Game.Units;

public sealed partial class UnitManager
{
    private const float QuakeSeconds = 1.5f;
    private const float QuakeClipSpeed = 0.3f;

    /// <summary>How far above the summoning point each summon of a call stands.</summary>
    private static readonly float[] SummonLanes = [0, 0.25f, -0.25f, 0.5f, -0.5f];

    private readonly List<Summon> summonUnits = [];

    public void OnMetor(float damge) => locator.LoadComponentAsync<FireSkill>(SkillTemplates.Address(SkillTemplates.Fire), meteors => meteors.Damage = damge);

    /// <summary>Casts a skill where the player has aimed it.</summary>
    public void ShowSkillEffect(SkillMagicProperty magicProperty) =>
        locator.LoadComponentAsync<SkillEffect>(SkillTemplates.Address(magicProperty.SkillPrefab), effect =>
        {
            effect.Owner.SetParent(SkillEffect);
            (effect.Owner.WorldPosition, effect.Owner.Depth) = (magicProperty.Position, FieldDepth.Air);
            effect.SkillProperty = magicProperty;
        });

    public void OnEarthQuake() => locator.LoadObjectAsync(SkillTemplates.Address(SkillTemplates.EarthQuake), quake =>
    {
        quake.SetParent(Owner);
        foreach (var crack in quake.GetAll<Skeleton>())
        {
            (crack.Speed, crack.Active) = (QuakeClipSpeed, true);
            crack.Queue(AnimName.Effect);
        }

        // Walks the monsters present once the quake has loaded, which may differ from those
        // present at the call.
        foreach (var monster in monsterUnits)
        {
            if (monster is { IsBoss: false, Forzen: false })
            {
                monster.SetState(State.EarthQuake);
            }
        }

        // A faster battle shortens the quake: at a time scale of 2 it lasts 0.75 seconds. The
        // floor of 1 keeps a scale of 0 from dividing by zero.
        Routines.After(QuakeSeconds / Math.Max(castleState.TimeScale, 1), quake.Destroy, quake.Lifetime);
    });

    /// <summary>Calls <paramref name="length"/> summons onto the field for <paramref name="time"/> seconds of battle time.</summary>
    public void Summon(string name, int length, float time, float attackSpeed, float damage, Vector2 summonerPosition)
    {
        // Too long a call is logged but still carried out: from the sixth summon on, the lane
        // lookup gives 0, the same height as the first.
        if (length > SummonLanes.Length)
        {
            Log.Error($"召唤物不应该超过5个。{name}");
        }

        // The field may hold another wave, or null, by the time the load completes. This copy
        // still names the wave of the call, so late summons are destroyed and do not join the next
        // one.
        var calledIn = wave;
        locator.LoadObjectAsync(SummonTemplates.Address(name), first =>
        {
            if (calledIn is not { Ended: false })
            {
                first.Destroy();
                return;
            }

            first.SetParent(SummonBorn);
            // The loaded object is itself the first summon, so a length of 3 makes two copies. A
            // length of 0 or less still brings one.
            for (int n = 0; n < Math.Max(length, 1); n++)
            {
                SetSummon((n == 0 ? first : first.Copy(SummonBorn)).Get<Summon>()!, n);
            }
        });

        void SetSummon(Summon summon, int n)
        {
            summon.Owner.Position = new(0, SummonLanes.ElementAtOrDefault(n));
            (summon.MaxTime, summon.Damage) = (time, Buff.CountSummonDamage(damage));
            (summon.MaxAttackTimer, summon.SummonerPosition) = (attackSpeed, summonerPosition);
            summon.SetState(SummonState.Find);
            summonUnits.Add(summon);
        }
    }

    public void RemoveSummonUnit(Summon summon) => summonUnits.Remove(summon);
}
