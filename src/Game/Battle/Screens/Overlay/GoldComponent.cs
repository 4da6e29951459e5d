namespace Game.UI;

/// <summary>One reusable pop-up that lifts a kill's gold from where the monster fell.</summary>
internal sealed class GoldComponent(Node owner)
{
    private const float Rise = 40;
    private const float RiseTime = 0.5f;

    private readonly Label goldText = (Label)owner.Find("goldText")!;

    public bool Idle => !owner.Active;

    public void Show(MonsterReward reward)
    {
        goldText.Text = reward.Gold.Short();
        owner.WorldPosition = Camera.WorldToScreen(reward.Position);
        owner.Active = true;
        owner.MoveTo(owner.Position + new Vector2(0, Rise), RiseTime, Ease.InBack, () => owner.Active = false);
    }
}
