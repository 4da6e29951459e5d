using Game.Ad.StandIn;
using Game.String;
using Game.UI;
using Game.Units;
using Tools.Headless;

namespace Tools.Soak;

/// <summary>Counts what the player's clicks led to.</summary>
internal sealed class Sightings(HeadlessGame game, Totals totals) : Check
{
    private readonly Dictionary<Hero, float> gauges = [];
    private HashSet<UIView> screens = [];
    private VideoPlayer? video;
    private int guidesEnded;
    private string? tip;

    public override void Launched()
    {
        gauges.Clear();
        (video, guidesEnded) = (null, GuidesEnded());
        Messenger.Subscribe<bool>(new(), MessengerKey.StopWave, won => totals.Count(won ? "waves won" : "waves lost"));
        Messenger.Subscribe(new(), MessengerKey.ResetArcherSkillCD, () => totals.Count("revives"));
        Messenger.Subscribe(new(), MessengerKey.RefreshTaskDetail, () => totals.Count("tasks claimed"));
        Messenger.Subscribe(new(), MessengerKey.RefreshUnitItem, () => totals.Count("heroes bought or moved"));
    }

    public override void Sweep(List<Widget> live, float seconds)
    {
        HashSet<UIView> open = [.. DialogCheck.Screens];
        foreach (var screen in open.Except(screens))
        {
            totals.Count($"opened {screen.GetType().Name}");
        }

        screens = open;
        foreach (var hero in UnitManager.Instance.HeroParent.GetAll<Hero>())
        {
            if (game.State.WaveBegan && hero.SkillTimer < Math.Min(gauges.GetValueOrDefault(hero), hero.CoolDown))
            {
                totals.Count($"skills of {hero.GetType().Name}");
            }

            gauges[hero] = hero.SkillTimer;
        }

        for (; guidesEnded < GuidesEnded(); guidesEnded++)
        {
            totals.Count("guides followed or skipped");
        }

        if (video is { IsDestroyed: true })
        {
            totals.Count(video.Earned.Active ? "videos watched" : "videos abandoned");
        }

        video = live.Find(widget => widget.Get<VideoPlayer>() is not null)?.Get<VideoPlayer>();
        string? shown = (live.Find(widget => widget.Name == "TipText") as Label)?.Text;
        if (shown != tip && (tip = shown)?.StartsWith("广告打开失败", StringComparison.Ordinal) == true)
        {
            totals.Count("videos failed");
        }
    }

    private int GuidesEnded() => game.Data.GuideState.Count(guide => guide.Value);
}
