using Game.ObjectPooling;
using Game.UI;
using Game.Units;

namespace Tools.Soak;

/// <summary>
/// Nothing keeps growing: a game that has been played for long and then left alone holds no more than a fresh
/// launch of the same record. Comparing the two leaves out all that grows with the record, such as heroes and archers.
/// </summary>
public static class GrowthCheck
{
    private const float SlowFrame = 0.1f;

    /// <summary>What is made once, at its first use: the flying icons' originals, and the ticks of stamina and workers.</summary>
    private static readonly (int Nodes, int Subscriptions, int Routines) Allowance = (4, 0, 2);

    /// <summary>Ends at the menu of a new launch.</summary>
    public static void Audit(Trial trial)
    {
        var played = CensusAtRest(trial);
        trial.Restart();
        var fresh = CensusAtRest(trial);
        if (played.Nodes > fresh.Nodes + Allowance.Nodes
            || played.Subscriptions > fresh.Subscriptions + Allowance.Subscriptions
            || played.Routines > fresh.Routines + Allowance.Routines)
        {
            Check.Fail($"objects, subscriptions or routines keep growing: {played} at rest, against {fresh} in a fresh launch");
        }
    }

    private static (int Nodes, int Subscriptions, int Routines) CensusAtRest(Trial trial)
    {
        const float Settling = 6;
        ReturnToMenu(trial);
        trial.Wait(Settling + UnitManager.PoolIdleSeconds, SlowFrame);
        ReturnToMenu(trial);
        var scene = trial.Game.Stage.Scene;
        scene.GetAll<Pool>().ForEach(pool => pool.ClearUnuseLongTime());
        trial.Wait(Settling, SlowFrame);

        // The gold pop-ups are kept for reuse, as many as ever showed at once.
        int popUps = scene.GetAll<WaveEffectView>().Single().GoldCache.Parent!.GetAll<Node>().Count;
        var (nodes, subscriptions, routines) = trial.Game.Stage.Census;
        return (nodes - popUps, subscriptions, routines);
    }

    /// <summary>Sits out the battle and closes all that is open, which also shows that every way out works.</summary>
    private static void ReturnToMenu(Trial trial)
    {
        const int Patience = 10;
        var game = trial.Game;
        Widget? last = null;
        for (int tries = 0; ; trial.Wait(0.5f, SlowFrame))
        {
            var live = game.All<Widget>();
            if (live.Find(widget => widget is Toggle { Name: "Agree", IsOn: false } && Reach.Answers(widget)) is { } agree)
            {
                Click(agree);
            }
            else if (Reach.WayOut(live) is { } way)
            {
                (tries, last) = (way == last ? tries + 1 : 0, way);
                if (tries > Patience)
                {
                    Check.Fail($"input is blocked: '{way.Name}' dismisses nothing");
                }

                Click(way);
            }
            else if (Reach.AtMenu(live) && !Guide.IsRunning)
            {
                return;
            }
        }

        void Click(Widget widget)
        {
            game.Stage.Pointer.Down(widget.ScreenBounds.Center);
            game.Stage.Pointer.Up(widget.ScreenBounds.Center);
        }
    }
}
