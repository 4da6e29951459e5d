/*
 * Builds the treasures screen: the shelf and the equip slots on the left, and on the right one
 * surface that holds both the hint and the info panel. Build creates the view with its icons,
 * tilts and slots first, because Shelf and Slots work on that view. The helpers store the widgets
 * they make in the view's fields, and TreasuresView later switches between those that share a
 * place.
 */
using Game.Observables;

namespace Game.UI;

internal static class TreasuresTemplate
{
    private const float Height = 536;
    /// <summary>
    /// Shelf and side panel take 652 + 420 = 1072 of the dialog's 1160, which leaves 88 for margins
    /// and the gap.
    /// </summary>
    private const float ShelfWidth = 652;
    private const float SideWidth = 420;
    /// <summary>
    /// The info panel's contents are 388 wide: the level button's 252 and the 124 of the button
    /// beside it leave 12 between them.
    /// </summary>
    private const float InnerWidth = SideWidth - 32;
    private const float SlotsHeight = 104;

    private static readonly Vector2 SlotSize = new(104, 84);

    /// <summary>Degrees, for the icons that look better a little askew.</summary>
    private static readonly Dictionary<string, float> Tilts = new() { ["RedPotion"] = -10, ["BluePotion"] = 10, ["BronzePiece"] = -10 };

    public static Widget Build()
    {
        // The sprite names matter: they select the tilt here, and the view-model matches them with
        // the treasures' names.
        Sprite[] icons = [.. Art.List("icons/treasures").Select(Art.Sprite)];
        // IconEuler runs parallel to TreasureIcon, with 0 for an icon that has no entry in Tilts.
        // The slots are numbered from 1 in their names, but their place in the array counts from
        // 0.
        var view = new TreasuresView
        {
            TreasureIcon = icons,
            IconEuler = Array.ConvertAll(icons, icon => Tilts.GetValueOrDefault(icon.Name)),
            TreasuresEquips = [.. Enumerable.Range(1, GameDataObservable.EquipSlots).Select(Slot)],
        };
        // The info panel starts hidden over the hint, as nothing is selected yet.
        return Kit.Dialog(
            "Treasures",
            view,
            "宝物",
            new(1160, 640),
            view.CloseBtn = Kit.CloseButton("TreasuresCloseBtn"),
            Shelf(view).At(Anchors.TopLeft),
            Slots(view).At(Anchors.BottomLeft),
            Kit.Surface(Skin.Panel, SideWidth, Height, view.TreasureHint = Hint(), view.TreasureInfoPanel = Info(view).Hidden()).At(Anchors.Right)).WithPurse();
    }

    /// <summary>
    /// Takes the height that the slots leave, less a gap of 10: 536 - 104 - 10 = 422.
    /// </summary>
    private static Widget Shelf(TreasuresView view)
    {
        // Five cells and four gaps need 5 * 120 + 4 * 6 = 624 of the shelf's 652, so a sixth
        // column would not fit. The grid must exist before the next line, which hands it to the
        // tab.
        view.GridView = new("GridView") { Columns = 5, CellSize = TreasuresListTemplate.Size, Spacing = new(6) };
        view.Animations = [TabTemplate.Tab("TreasureTab", "treasure", "宝库", view.GridView)];
        return new()
        {
            Size = new(ShelfWidth, Height - SlotsHeight - 10),
            Children = [TabTemplate.Book(view.Animations, view.GridView)],
        };
    }

    /// <summary>
    /// Reads view.TreasuresEquips, which Build has to fill beforehand. Each place holds the empty
    /// and the filled form of a slot on top of each other, and TreasuresEquip.Show keeps one of
    /// them active.
    /// </summary>
    private static Image Slots(TreasuresView view) => Kit.Surface(
        Skin.Well,
        ShelfWidth,
        SlotsHeight,
        Kit.Text("Caption", 30, Palette.Ink, "装备栏").At(Anchors.Left, 24, 14),
        Kit.Text("Caption", 20, Palette.Brown, "装备后才会生效").At(Anchors.Left, 24, -20),
        Kit.Line([.. view.TreasuresEquips.Select(slot => new Widget { Size = SlotSize, Children = [slot.None, slot.ClickBtn] })]).At(Anchors.Right, -14));

    private static TreasuresEquip Slot(int number)
    {
        var plus = Kit.Icon("plus", 32);
        plus.Alpha = 0.35f;
        // The empty form takes the pointer so that a dropped treasure can land on it;
        // TreasuresEquip.CheckDrag compares the target with this very widget.
        var none = new Image(Skin.Panel) { Name = $"EmptySlot{number}", Size = SlotSize, TakesPointer = true, Children = [plus] };
        // The same image is put on the button and into the record, so a sprite set by
        // TreasuresEquip.Show appears on the slot.
        var icon = new Image($"SlotImage{number}");
        return new(none, Kit.Pressable($"FilledSlot{number}", SlotSize, new Image(Skin.CardSky).With(icon)), icon);
    }

    /// <summary>
    /// Uses the same Page as Info, so picture and title keep their places when one gives way to the
    /// other. The two advices are 92 high and sit at 120 and 16, which leaves 12 between them.
    /// </summary>
    private static Widget Hint() => Page(
        "TreasureHint",
        Kit.Icon("treasure", 136),
        Kit.Text("Caption", 40, Palette.White, "挑一件宝物吧"),
        Advice(Kit.Icon("hand", 56), "轻点宝物", "查看效果，购买或升级").At(Anchors.Bottom, 0, 120),
        Advice(Dragging(), "按住再拖动", "把买到的宝物拖进装备栏").At(Anchors.Bottom, 0, 16));

    /// <summary>A hand that carries a treasure.</summary>
    private static Widget Dragging() => new() { Size = new(56), Children = [Kit.Icon("treasures/RedPotion", 52).At(-8, 10), Kit.Icon("hand", 44).At(10, -16)] };

    private static Image Advice(Widget picture, string gesture, string outcome) => Kit.Surface(
        Skin.PanelWell,
        InnerWidth,
        92,
        picture.At(Anchors.Left, 22),
        Kit.Text("Caption", 30, Palette.Yellow, gesture).At(Anchors.Left, 98, 14),
        Kit.Text("Caption", 20, Palette.Lilac, outcome).At(Anchors.Left, 98, -20));

    /// <summary>
    /// Three pairs share a place here: the two footers, LvUpBtn with MaxLevelNote, and EquipBtn
    /// with TakeOffBtn. TreasuresView.ShowState activates one of each pair, so a new widget in such
    /// a place needs a rule there too.
    /// </summary>
    private static Widget Info(TreasuresView view) => Page(
        "TreasureInfoPanel",
        view.TreasureImage = new("TreasureImage") { Scale = new(2) },
        view.NameText = Kit.Text("NameText", 40, Palette.Yellow),
        view.TreasureInfoCloseBtn = Kit.DetailCloseButton("TreasureInfoCloseBtn").At(Anchors.TopLeft, 20, -24),
        Kit.Surface(
            Skin.PanelWell,
            InnerWidth,
            108,
            view.DescText = Kit.Text("DescText", 30, Palette.White).At(0, 16),
            view.LoreText = Kit.Text("LoreText", 20, Palette.Lilac).At(0, -24)).At(Anchors.Bottom, 0, 104),
        view.TreasureLockObj = Footer(
            "TreasureLockObj",
            view.BuyBtn = Kit.PriceButton("TreasureBuyBtn", InnerWidth, "购买", view.BuyPriceText = Kit.Lettering("BuyPriceText"))),
        view.TreasureUnlockObj = Footer(
            "TreasureUnlockObj",
            view.LvUpBtn = Kit.PriceButton("LvUpBtn", 252, "升级", view.LvPriceText = Kit.Lettering("LvPriceText")).At(Anchors.Left),
            view.MaxLevelNote = Kit.SoldOut("MaxLevelNote", "star", "已满级").At(Anchors.Left, 56),
            view.EquipBtn = Kit.Button("EquipBtn", ButtonStyle.Green, "装备").Sized(124, 72).At(Anchors.Right),
            view.TakeOffBtn = Kit.Button("TakeOffBtn", ButtonStyle.Blue, "卸下").Sized(124, 72).At(Anchors.Right)));

    private static Widget Page(string name, Image picture, Label title, params Widget[] rest) =>
        new(name) { Fill = Insets.None, Children = [Kit.Spotlight(216, picture).At(Anchors.Top, 0, -28), title.At(Anchors.Top, 0, -260), .. rest] };

    /// <summary>
    /// The footer reaches from 16 to 88 above the bottom, and the description's surface in Info
    /// starts at 104; a higher footer would use up that gap of 16.
    /// </summary>
    private static Widget Footer(string name, params Widget[] buttons) => new Widget(name) { Size = new(InnerWidth, 72), Children = buttons }.At(Anchors.Bottom, 0, 16);
}
