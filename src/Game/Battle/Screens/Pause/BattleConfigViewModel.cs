namespace Game.UI;

/// <summary>The pause panel's choices. A wave cannot be left once it has begun, so the exit button only clicks.</summary>
public sealed class BattleConfigViewModel : PausingViewModel
{
    /// <summary>The exit is always refused, without a word: the panel stays, and the battle with it.</summary>
    public Refusal ExitRefusal => Refusal.Silent;

    public void OnContinueGame() => OnClose();

    public void OnExitGame()
    {
        Play(AudioClipPath.BtnClick);
        ExitRefusal.Tell();
    }
}
