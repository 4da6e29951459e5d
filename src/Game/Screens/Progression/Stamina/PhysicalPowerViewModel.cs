namespace Game.UI;

/// <summary>Gives stamina for a video, as often as the player likes and past the cap.</summary>
public sealed class PhysicalPowerViewModel : DialogViewModel
{
    public const int Gift = 10;

    public void OnGivePhysicalPower() => OfferVideo(() =>
    {
        GameData.Energy.Value += Gift;
        GameData.Save();
    });
}
