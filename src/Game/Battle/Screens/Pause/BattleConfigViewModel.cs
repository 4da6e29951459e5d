namespace Game.UI;

/// <summary>The pause panel's choices. A wave cannot be left once it has begun, so the exit button only clicks.</summary>
public sealed class BattleConfigViewModel : PausingViewModel
{
    public void OnContinueGame() => OnClose();

    public void OnExitGame() => Play(AudioClipPath.BtnClick);
}
