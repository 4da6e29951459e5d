namespace Game.UI;

/// <summary>Grants charges of the battle's consumables for videos. The battle pauses as soon as this is made.</summary>
public sealed class BattleSkillShopViewModel : PausingViewModel
{
    public const int SpeedCharges = 5;
    public const int RepelCharges = 5;
    public const int DrumCharges = 3;

    public BattleSkillShopViewModel() => OnPause();

    public void BuyTripleSpeed() => Buy(() => GameData.Speed2Cnt += SpeedCharges);

    public void BuyRepel() => Buy(() => GameData.RepelCnt += RepelCharges);

    public void BuyDrum() => Buy(() => GameData.DrumCnt += DrumCharges);

    private void Buy(Action grant) => OfferVideo(() =>
    {
        grant();
        GameData.Save();
    });
}
