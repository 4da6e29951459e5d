/*
 * Turns a task's configuration into what the pop-up shows, and pays the task. The constructor
 * takes a snapshot: Completed is not tested again if the wave changes later. OnGive hands Pay to
 * Reward.Claim; Pay closes the pop-up, records the task and raises one request for each reward,
 * which the view carries out.
 */
using Game.Excel.Data;

namespace Game.UI;

/// <summary>The player's current task. It is recorded as done at the moment that it is paid, and only then.</summary>
public sealed class TaskViewModel : DialogViewModel
{
    private const int GoldAward = 1;
    private const int EnergyAward = 2;

    public TaskViewModel(CfgTask taskCfg)
    {
        TaskCfg = taskCfg;
        // Both entries are read whatever the kind, so a task needs at least two conditions; a kind
        // other than WinWave gets an empty description.
        var (kind, wave) = (taskCfg.Conditions[0], taskCfg.Conditions[1]);
        TaskDesc = kind == CfgTask.WinWave ? Numbers.Format("通关第{0}关获得奖励", wave) : "";
        Completed = taskCfg.IsMet(GameData.Wave);
        foreach (var (award, amount) in taskCfg.Award)
        {
            // Other award kinds are passed over, and if a kind is listed twice the last amount
            // counts.
            if (award == GoldAward)
            {
                Gold = amount;
            }
            else if (award == EnergyAward)
            {
                (Energy, EnergyActive) = (amount, amount == 0);
            }
        }
    }

    public CfgTask TaskCfg { get; }

    public string TaskDesc { get; }

    public bool Completed { get; }

    public bool UnCompleted => !Completed;

    public int Gold { get; }

    public int Energy { get; }

    /// <summary>Despite its name: the task lists a stamina award, and it is 0.</summary>
    public bool EnergyActive { get; }

    public InteractionRequest<IconFlyNotification> GoldAnimationReq { get; } = new();

    public InteractionRequest<IconFlyNotification> EnergyAnimationReq { get; } = new();

    public void OnGive(bool withAd)
    {
        Play(AudioClipPath.CloseBtn);
        Reward.Claim(withAd, Pay);
    }

    private void Pay(int times)
    {
        CloseRequest.Raise();
        // A second payment of the same task still closes the pop-up but gives nothing.
        if (GameData.TaskCompletes.Contains(TaskCfg.Id))
        {
            return;
        }

        // The id is added before the message goes out, so that a listener who reads TaskCompletes
        // finds this task in it.
        GameData.TaskCompletes.Add(TaskCfg.Id);
        Messenger.Publish(MessengerKey.RefreshTaskDetail);
        var (gold, energy) = (Reward.Of(IconType.Gold, Gold, times), Reward.Of(IconType.Energy, Energy, times));
        if (times == 1)
        {
            GoldAnimationReq.Raise(gold);
            EnergyAnimationReq.Raise(energy);
        }
        else
        {
            EnergyAnimationReq.Raise(energy);
            GoldAnimationReq.Raise(gold);
        }
    }
}
