/*
 * Plays a scripted battle on the widgets that TrailerTemplate assigns to its fields. OnStart runs
 * Script, which sends the horde marching and then steps through three spells and an end card by
 * timed waits, while tweens move things alongside. The spells share the helpers for casting,
 * effects, shaking and deaths. The waits add up to about 4 s, which leaves the end card the last
 * second of VideoPlayer.Length.
 */
namespace Game.Ad.StandIn;

/// <summary>Five seconds of the game at its best: a horde marches in, three mages see it off, and the title comes up.</summary>
internal sealed class Trailer : Component
{
    private const float MarchSpeed = 150;
    private const float CastTime = 0.25f;
    private const float MeteorFall = 0.7f;

    public Widget Set = null!;
    public Widget Horde = null!;
    public Skeleton Boss = null!;
    public Skeleton LightningMage = null!;
    public Skeleton IceMage = null!;
    public Skeleton FireMage = null!;
    public Label Slogan = null!;
    public Widget Flash = null!;
    public Widget EndCard = null!;
    public Widget Logo = null!;

    protected override void OnStart() => StartRoutine(Script());

    private static void Sound(string address) => AudioManager.Instance.PlayOneShot(address);

    /// <summary>
    /// Mirrors the ease: the size starts at 0, overshoots 1 and settles there, because InBack dips
    /// below zero near its start.
    /// </summary>
    private static void Pop(Node node) => Tween.Run(node, 0.3f, t => 1 - Ease.InBack(1 - t), size => node.Scale = new(size));

    private static void Cast(Skeleton mage)
    {
        mage.Play("Attack");
        mage.Queue("Idle", loop: true);
    }

    /// <summary>
    /// Undoes the freeze first: at speed 0 the death clip would not advance, and the monster is
    /// destroyed only when that clip completes. The coins go to the monster's parent, so they
    /// outlive it.
    /// </summary>
    private static void Fell(Skeleton monster)
    {
        (monster.Speed, monster.FillPhase) = (1, 0);
        monster.Play("Die_L", completed: monster.Destroy);
        new Particles(Art.Sprite("icons/gold"), 6) { Velocity = 900, Spread = 70, Gravity = 2200, Life = 0.8f, Scale = new(0.6f) }
            .At(monster.Position.X, monster.Position.Y + 50)
            .SetParent(monster.Parent);
    }

    private IEnumerator<Wait> Script()
    {
        // Taken once, before Strike adds effect skeletons to the same Horde. Sorted from the left,
        // the first three are the vanguard, which the lightning fells; Boss must not be among
        // them.
        var monsters = Horde.GetAll<Skeleton>().OrderBy(monster => monster.Position.X).ToList();
        var (vanguard, rest) = (monsters[..3], monsters[3..]);
        var escort = rest.FindAll(monster => monster != Boss);
        // Covers 150 units a second, or 750 over the full 5 s, but the ice stops it after about
        // 1.85 s, near x = -277.
        var march = Tween.Run(Horde, VideoPlayer.Length, Ease.Linear, t => Horde.Position = new(-MarchSpeed * VideoPlayer.Length * t, 0));
        Say("怪物来袭！", Palette.White);
        yield return Wait.Seconds(0.7f);

        Cast(LightningMage);
        yield return Wait.Seconds(CastTime);
        Say("雷霆万钧！", Palette.Yellow);
        Sound(AudioClipPath.LightningSkill);
        Strike("lightning", vanguard);
        Jolt(0.35f);
        vanguard.ForEach(Fell);
        yield return Wait.Seconds(0.65f);

        Cast(IceMage);
        yield return Wait.Seconds(CastTime);
        Say("冰封千里！", Palette.Cyan);
        Sound(AudioClipPath.FrozenSkill);
        Strike("frost", escort);
        march.Stop();
        rest.ForEach(monster => (monster.Speed, monster.FillColor, monster.FillPhase) = (0, Palette.Cyan, 0.45f));
        yield return Wait.Seconds(0.45f);

        Cast(FireMage);
        // Starts together with the cast, since the meteor needs MeteorFall seconds to come down;
        // the monsters fall only after that wait.
        Strike("meteor", rest);
        yield return Wait.Seconds(MeteorFall);
        Say("天火降临！", Palette.Red);
        Sound(AudioClipPath.FireSkill);
        Jolt(0.6f);
        rest.ForEach(Fell);
        yield return Wait.Seconds(1);

        (Slogan.Active, EndCard.Active) = (false, true);
        Sound(AudioClipPath.Win);
        Tween.Run(EndCard, 0.25f, Ease.OutQuad, shown => EndCard.Alpha = shown);
        Pop(Logo);
    }

    private void Say(string slogan, Color color)
    {
        (Slogan.Text, Slogan.Color) = (slogan, color);
        Pop(Slogan);
    }

    private void Strike(string effect, List<Skeleton> targets)
    {
        foreach (var target in targets)
        {
            // The target's position is relative to Horde, so the effect must have Horde as its
            // parent to land on the target and march along with it.
            var strike = new Skeleton(Art.Figure($"effects/{effect}")) { Position = target.Position, Scale = new(target == Boss ? 1.75f : 1) };
            strike.SetParent(Horde);
            strike.Play("animation", completed: strike.Destroy);
        }
    }

    /// <summary>
    /// Both parts fade to nothing: with strength 0.6 the flash starts at 0.6 and the set 14.4 units
    /// off, and at t = 1 the set is back at its origin.
    /// </summary>
    private void Jolt(float strength) => Tween.Run(Set, 0.35f, Ease.Linear, t =>
    {
        Flash.Alpha = strength * (1 - Ease.OutQuad(t));
        Set.Position = new Vector2(MathF.Sin(t * 40), MathF.Cos(t * 31)) * (24 * strength * (1 - t));
    });
}
