/*
 * Adds to the shared totals what happened in the game, and raises no failure itself. Won and lost
 * waves and revives are counted as their messages arrive. The rest is found by comparing each
 * sweep with what the one before remembered, so a change undone between two sweeps goes unseen.
 * Launched takes a fresh baseline, which keeps loaded progress from counting as new.
 */
using Game.Ad.StandIn;
using Game.Effect;
using Game.String;
using Game.UI;
using Game.Units;
using Tools.Headless;

namespace Tools.Soak;

/// <summary>Counts what the player's clicks led to.</summary>
internal sealed class Sightings(HeadlessGame game, Totals totals) : Check
{
    /// <summary>
    /// Each caster's gauge at the last sweep.
    /// </summary>
    private readonly Dictionary<Component, float> gauges = [];
    private HashSet<UIView> screens = [];
    private (string What, object State)[] holdings = [];
    private VideoPlayer? video;
    private int guidesEnded;
    private string? tip;

    public override void Launched()
    {
        // A caster without an entry is compared with 0, so its first sighting does not count as a
        // fall.
        gauges.Clear();
        (screens, holdings, video, guidesEnded) = ([.. DialogCheck.Screens], Holdings(), null, GuidesEnded());
        Messenger.Subscribe<bool>(new(), MessengerKey.StopWave, won => totals.Count(won ? "waves won" : "waves lost"));
        Messenger.Subscribe(new(), MessengerKey.ResetArcherSkillCD, () => totals.Count("revives"));
    }

    public override void Sweep(List<Widget> live, float seconds)
    {
        CountScreens();
        CountSkills();
        CountVideos(live);
        // Counts once for each guide ended since the last sweep, even if several ended together.
        for (; guidesEnded < GuidesEnded(); guidesEnded++)
        {
            totals.Count("guides followed or skipped");
        }

        var now = Holdings();
        // Pairs are compared by value, so a label counts once per sweep, however many changes lie
        // behind it.
        foreach (var (what, _) in now.Except(holdings))
        {
            totals.Count($"changes to {what}");
        }

        holdings = now;
    }

    private void CountScreens()
    {
        HashSet<UIView> open = [.. DialogCheck.Screens];
        // Only screens absent at the last sweep count; one that stays open is not counted again.
        foreach (var screen in open.Except(screens))
        {
            totals.Count($"opened {screen.GetType().Name}");
        }

        screens = open;
    }

    private void CountSkills()
    {
        foreach (var hero in UnitManager.Instance.HeroParent.GetAll<Hero>())
        {
            Watch(hero, hero.ViewModel);
        }

        var archers = UnitManager.Instance.ArcherParent.GetInChildren<ArcherNpcSkill>()!;
        Watch(archers, archers.SliderViewModel);

        void Watch(Component caster, UnitStateSliderViewModel gauge)
        {
            // A gauge that falls during a wave means a skill was used. The old value is capped at
            // the present maximum: if 8 of 10 becomes 6 of 6, the limit shrank and nothing is
            // counted.
            if (game.State.WaveBegan && gauge.Value < Math.Min(gauges.GetValueOrDefault(caster), gauge.MaxValue))
            {
                totals.Count($"skills of {caster.GetType().Name}");
            }

            // Kept up to date between waves too, so a fall outside battle is not counted when the
            // next wave begins.
            gauges[caster] = gauge.Value;
        }
    }

    private void CountVideos(List<Widget> live)
    {
        // Judges the player remembered from the last sweep, so this must come before the field is
        // overwritten below.
        if (video is { IsDestroyed: true })
        {
            totals.Count(video.Earned.Active ? "videos watched" : "videos abandoned");
        }

        video = live.Find(widget => widget.Get<VideoPlayer>() is not null)?.Get<VideoPlayer>();
        string? shown = (live.Find(widget => widget.Name == "TipText") as Label)?.Text;
        // The assignment runs only when the text differs, so a message that stays up over several
        // sweeps counts once.
        if (shown != tip && (tip = shown)?.StartsWith("广告打开失败", StringComparison.Ordinal) == true)
        {
            totals.Count("videos failed");
        }
    }

    /// <summary>
    /// The states are numbers or joined text because they are compared by value; a new list at each
    /// call would look like a change every time. Locked treasures add 0, and in a sum a rise and an
    /// equal fall cancel out.
    /// </summary>
    private (string What, object State)[] Holdings()
    {
        var data = game.Data;
        return
        [
            ("castle and archers", (data.CastleLevel, data.ArcherLevel)),
            ("consumables", (data.Speed2Cnt, data.RepelCnt, data.DrumCnt)),
            ("heroes", data.UnlockUnit.Sum(hero => hero.Level)),
            ("hero slots", string.Join(',', data.SlotDatas.Select(slot => slot.Code))),
            ("sign-in", data.LastSignTime),
            ("talents", Talent.All.Sum(talent => talent.Level(data.GlobalBuff))),
            ("tasks", data.TaskCompletes.Count),
            ("treasures", data.TreasuresConfig.Sum(treasure => treasure.Unlock ? treasure.Level : 0)),
            ("treasure slots", string.Join(',', data.ActiveTreasuresName)),
            ("workers", data.Worker.Count),
        ];
    }

    private int GuidesEnded() => game.Data.GuideState.Count(guide => guide.Value);
}
