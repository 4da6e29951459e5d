using Game.UI;
using Tools.Headless;

namespace Tools.Soak;

/// <summary>Whatever holds the battle or the pointer can be dismissed.</summary>
internal sealed class StuckCheck(HeadlessGame game) : Check
{
    /// <summary>In sweeps: one may fall in the frame in which a panel loads.</summary>
    private const int LongestBarePause = 2;

    /// <summary>In seconds: a message may lie over the way out for a while.</summary>
    private const float LongestBlock = 8;

    private int barePause;
    private float blocked;

    public override void Launched() => (barePause, blocked) = (0, 0);

    public override void Sweep(List<Widget> live, float seconds)
    {
        var state = game.State;
        barePause = state.TimeScale == 0 && !live.Exists(HoldsTheBattle) ? barePause + 1 : 0;
        if (barePause > LongestBarePause)
        {
            Fail("the battle is paused with nothing to dismiss");
        }

        bool free = Reach.AtMenu(live)
            || (state is { WaveBegan: true, TimeScale: > 0 } && live.Exists(widget => widget.Name == "BattleConfigBtn" && Reach.Answers(widget)))
            || Reach.WayOut(live) is not null;
        blocked = free ? 0 : blocked + seconds;
        if (blocked > LongestBlock)
        {
            Fail($"input is blocked with nothing to dismiss: the pointer finds '{HitTest.At(Camera.ScreenSize / 2)?.Name}'");
        }
    }

    private static bool HoldsTheBattle(Widget widget) => widget.Components.Any(component =>
        component is BattleConfigView or BattleSkillShopView or MonsterDetailView or WaveRespawnView or GuideView or MagicCircle);
}
