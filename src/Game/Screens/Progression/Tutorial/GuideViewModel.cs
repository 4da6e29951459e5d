using System.Windows.Input;
using Game.Excel.Data;

namespace Game.UI;

/// <summary>One guide, and how far the player has followed it.</summary>
public sealed partial class GuideViewModel : ViewModelBase
{
    public GuideViewModel(int guideId, ICommand? guideDoneCommand = null)
    {
        (GuideId, GuideDoneCommand) = (guideId, guideDoneCommand);
        Step = 1;
    }

    public int GuideId { get; }

    /// <summary>Runs however the guide ends; a battle guide lifts its freeze with it.</summary>
    public ICommand? GuideDoneCommand { get; }

    public InteractionRequest<int> GuideDone { get; } = new();

    /// <summary>Counts from 1. Going past the last step finishes the guide.</summary>
    [ObservableProperty]
    public partial int Step { get; set; }

    /// <summary>Null for a guide that has no steps.</summary>
    [ObservableProperty]
    public partial CfgGuideStep? GuideStep { get; private set; }

    public void OnSkip() => FinishCurrent();

    public void FinishCurrent()
    {
        GuideDoneCommand?.Execute(null);
        GuideDone.Raise(GuideId);
    }

    partial void OnStepChanged(int value)
    {
        if (CfgGuideStepRepository.GetAll().Values.FirstOrDefault(row => row.GuideId == GuideId && row.Step == value) is { } step)
        {
            GuideStep = step;
        }
        else
        {
            FinishCurrent();
        }
    }
}
