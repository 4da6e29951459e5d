using Game.Effect;
using Game.String;
using Game.UI;
using Game.Units;
using Tools.Headless;

namespace Tools.Playthrough;

/// <summary>
/// Sees one battle through at a person's pace: a tap every second or so, going round the skills in turn, and an aim
/// that is only roughly at the crowd. It leaves the consumables alone and declines the revive.
/// </summary>
internal sealed class Fighter(HeadlessGame game, Random random, Action heedGuides)
{
    private static readonly TimeSpan LongestBattle = TimeSpan.FromMinutes(15);

    // How far left a monster must have come, in world units, for a skill to be worth its mana.
    private const float InReach = 5;
    private const float UnderMeteors = 1.5f;
    private const float NearTheWall = 0;

    private const float CircleWidth = 1.2f;
    private const float AimError = 0.3f;

    private static IReadOnlyList<Monster> Monsters => UnitManager.Instance.MonsterUnits;

    public Battle Fight()
    {
        var (state, frontier, skills) = (game.State, game.Data.Wave, Skills());
        var (won, seconds, lowestHp, nextGlance) = (false, 0f, 1f, 0f);
        var deadline = game.Clock.GetUtcNow() + LongestBattle;

        // Time also passes inside a click, so the battle is watched from within the scene.
        var watch = new Lifetime();
        Routines.Run(Watch(), watch);
        Messenger.Subscribe<bool>(watch, MessengerKey.StopWave, result => won = result);
        while (state.WaveBegan)
        {
            heedGuides();
            if (state.RealTimeScale == 0)
            {
                CloseDialog();
            }
            else if (seconds >= nextGlance)
            {
                nextGlance = seconds + (0.7f + 0.7f * random.NextSingle()) * state.RealTimeScale;
                FireNext(skills);
            }

            game.Step();
            if (game.Clock.GetUtcNow() > deadline)
            {
                throw new TimeoutException($"Wave {game.Data.CurWave} does not end.");
            }
        }

        watch.End();
        return new(game.Data.CurWave, frontier, won, seconds, lowestHp);

        IEnumerator<Wait> Watch()
        {
            while (true)
            {
                seconds += state.WaveBegan ? state.DelatTime : 0;
                lowestHp = Math.Min(lowestHp, (float)state.HP / state.MaxHp);
                yield return Wait.Frame;
            }
        }
    }

    private List<Skill> Skills()
    {
        var archers = game.All<ArcherNpcSkill>()[0].SliderViewModel;
        List<Skill> skills = [];
        foreach (var slot in game.Data.SlotDatas)
        {
            if (UnitManager.Instance.GetHeroByKey(slot.Key, out var hero) && hero.Property.CoolDown > 0)
            {
                float trigger = hero switch { FireMage => UnderMeteors, Orge => NearTheWall, _ => InReach };
                skills.Add(new(slot.Key, hero.Property.SkillCache.MpAt(hero.Property.Level), trigger, hero.CountCoolDonw));
            }
        }

        skills.Add(new("ArcherSkillBtn", ArcherNpcSkill.Mp, InReach, () => archers.Value >= archers.MaxValue));
        return skills;
    }

    /// <summary>The skill that has waited longest goes next, as soon as there is mana for it.</summary>
    private void FireNext(List<Skill> skills)
    {
        var state = game.State;
        var next = skills.Find(skill => skill.Mp <= state.MaxMp && skill.IsReady() && UnitManager.Instance.MonsterTriggerGuide(skill.Trigger));
        if (next is not null && next.Mp <= state.MP && game.CanClick(next.Button))
        {
            game.Tap(next.Button);
            skills.Remove(next);
            skills.Add(next);
        }
    }

    private void CloseDialog()
    {
        game.Wait(0.5f);
        if (Array.Find(["MonsterDetail/CloseBtn", "WaveRespawn/GiveUpBtn"], game.CanClick) is { } button)
        {
            game.Click(button);
        }
        else if (game.All<SkillMagicCircle>() is [.., var aim])
        {
            float x = Crowd() + AimError * (2 * random.NextSingle() - 1);
            game.Drag(aim.Circle.WorldPosition, aim.Circle.WorldPosition with { X = Camera.WorldToScreen(new(x, 0)).X });
        }
    }

    /// <summary>The middle of the thickest knot of monsters in sight; of equal ones, the nearest.</summary>
    private static float Crowd()
    {
        float[] places = [.. Monsters.Select(monster => monster.GetX()).Where(x => x <= InReach).Order().DefaultIfEmpty(InReach)];
        return places.Select(left => Array.FindAll(places, x => x >= left && x <= left + CircleWidth)).MaxBy(knot => knot.Length)!.Average();
    }

    private sealed record Skill(string Button, float Mp, float Trigger, Func<bool> IsReady);
}
