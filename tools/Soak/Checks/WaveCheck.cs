/*
 * Follows each wave through Settled, Running and Ended, driven by three messages that Launched
 * subscribes to. A message out of turn is noted in a shared field, and AfterFrame, which runs once
 * the frame is over, turns it into a failure. AfterFrame also times the running wave and checks
 * that a paid win has unlocked the next one.
 */
using Game.String;
using Game.UI;
using Game.Units;
using Tools.Headless;

namespace Tools.Soak;

/// <summary>A wave starts once, moves on until it ends, ends once and pays once; a win that has paid has also counted.</summary>
internal sealed class WaveCheck(HeadlessGame game) : Check
{
    /// <summary>Battle seconds in which nobody is hurt: more than the slowest monster takes to come into range.</summary>
    private const float LongestStandstill = 60;

    private const float LongestWave = 1800;

    private Phase phase;
    /// <summary>
    /// The first broken rule since the launch: the handlers assign it with ??=, so later ones
    /// cannot hide the cause.
    /// </summary>
    private string? finding;
    private bool won;
    private int lowestUnlocked;
    private (long Castle, double Monsters) health;
    private float standstill;
    private float length;

    private enum Phase
    {
        Settled,
        Running,
        Ended,
    }

    public override void Launched()
    {
        (phase, lowestUnlocked) = (Phase.Settled, game.Data.Wave);
        Messenger.Subscribe(new(), MessengerKey.StartWave, Start);
        Messenger.Subscribe<bool>(new(), MessengerKey.StopWave, Stop);
        Messenger.Subscribe<IconFlyNotification>(new(), MessengerKey.IconFlyAnimation, Pay);
    }

    public override void AfterFrame()
    {
        if (finding is not null)
        {
            Fail(finding);
        }

        // Tested after the frame, so payment and unlocking may come in either order within it.
        // Paying for a won wave 7 makes this 8, and a Wave still at 7 then fails.
        if (game.Data.Wave < lowestUnlocked)
        {
            Fail($"wave {lowestUnlocked - 1} was won and paid, and the next is still locked");
        }

        if (phase == Phase.Running)
        {
            // Any change in the castle's health or the monsters' total restarts the standstill,
            // even a rise.
            var now = (game.State.HP, UnitManager.Instance.MonsterUnits.Sum(monster => (double)monster.ViewModel.Value));
            (standstill, health) = (now == health ? standstill + game.State.DelatTime : 0, now);
            length += game.State.DelatTime;
            if (standstill > LongestStandstill || length > LongestWave)
            {
                Fail($"wave {game.Data.CurWave} never ends: {UnitManager.Instance.MonsterUnits.Count} monsters after {length:F0} s, nobody hurt for {standstill:F0} s");
            }
        }
    }

    private void Start()
    {
        // Starting from Ended is allowed, since a wave may end without paying experience.
        finding ??= phase == Phase.Running ? "a wave starts twice" : null;
        (phase, standstill, length) = (Phase.Running, 0, 0);
    }

    private void Stop(bool result)
    {
        finding ??= phase != Phase.Running ? "a wave ends twice" : null;
        (phase, won) = (Phase.Ended, result);
    }

    /// <summary>Only a battle pays experience.</summary>
    private void Pay(IconFlyNotification reward)
    {
        if (reward.Type == IconType.Exp)
        {
            // A loss offers 0, and Max keeps the bound from falling when an earlier wave is
            // replayed.
            finding ??= phase != Phase.Ended ? "a wave pays twice" : null;
            (phase, lowestUnlocked) = (Phase.Settled, Math.Max(lowestUnlocked, won ? game.Data.CurWave + 1 : 0));
        }
    }
}
