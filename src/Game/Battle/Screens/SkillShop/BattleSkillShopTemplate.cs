/*
 * Builds the battle shop as three offer cards side by side, one for each consumable. Each card
 * joins a picture, the charges granted, the count still owned and a video button.
 */
namespace Game.UI;

internal static class BattleSkillShopTemplate
{
    public static Widget Build()
    {
        // The buttons and count labels are made together with the view, because Offer takes them
        // as arguments and places them deep inside its card.
        var view = new BattleSkillShopView
        {
            TripleSpeedBtn = Kit.VideoButton("TripleSpeedBtn", "免费领取"),
            RepelBtn = Kit.VideoButton("RepelBtn", "免费领取"),
            DrumBtn = Kit.VideoButton("DrumBtn", "免费领取"),
            SpeedOwned = Kit.Text("SpeedOwned", 20, Palette.Brown),
            RepelOwned = Kit.Text("RepelOwned", 20, Palette.Brown),
            DrumOwned = Kit.Text("DrumOwned", 20, Palette.Brown),
        };
        // The charges come from the constants that the view model grants, so label and purchase
        // agree: speed shows +5 and drum +3. Three cards of 276 take 828 of the 932, and the one
        // without an anchor stays between the other two.
        return Kit.Dialog(
            "BattleSkillShop",
            view,
            "战斗商城",
            new(932, 512),
            view.CloseBtn = Kit.CloseButton(),
            Offer("二倍速", "speed", "整场战斗可加速一倍", BattleSkillShopViewModel.SpeedCharges, view.SpeedOwned, view.TripleSpeedBtn).At(Anchors.Left),
            Offer("击退", "repel", "把怪物推离城墙", BattleSkillShopViewModel.RepelCharges, view.RepelOwned, view.RepelBtn),
            Offer("擂鼓", "drum", "鼓声催弓箭手连射", BattleSkillShopViewModel.DrumCharges, view.DrumOwned, view.DrumBtn).At(Anchors.Right));
    }

    private static Image Offer(string title, string icon, string effect, int charges, Label owned, Button buy) => Kit.OfferCard(
        new(276, 408),
        title,
        Kit.Showcase(
            Skin.Panel,
            244,
            180,
            Kit.Icon(icon, 116),
            Kit.Outlined("Charges", 40, Palette.Yellow, "+" + charges.ToText()).At(Anchors.BottomRight, -16, 14)),
        buy,
        Kit.Text("Effect", 20, Palette.Ink, effect).At(Anchors.Top, 0, -250),
        Kit.Line(Kit.Text("OwnedCaption", 20, Palette.Brown, "剩余次数"), owned).At(Anchors.Top, 0, -282));
}
