/*
 * Assembles the castle HUD and puts a new CastleStateView on its root as a component. Build places
 * the player's counters, the castle's bars, the side buttons and the battle widgets, the last two
 * coming from the other parts of this class. The helpers store widgets in the view's fields while
 * the tree is being built, so its bindings can rely on them afterwards.
 */
namespace Game.UI;

/// <summary>The HUD keeps to the sky above the castle and to the grass below the road.</summary>
internal static partial class CastleStateTemplate
{
    private const float Margin = 10;

    /// <summary>
    /// The offsets leave room for neighbours in the same corner. The replay button stands 268
    /// further in than the start button, which is 258 wide, and the wave plate 88 further in than
    /// the pause button, which is 78 wide; both gaps are 10. A change to one of those widths must
    /// be repeated here.
    /// </summary>
    public static Widget Build()
    {
        var view = new CastleStateView();
        return new("GameState")
        {
            Fill = Insets.None,
            Components = [view, new UnderDialogs()],
            Children =
            [
                Player(view).At(Anchors.TopLeft, Margin, -Margin),
                CastleBars(view).At(Anchors.TopLeft, 496, -Margin),
                view.FuncObject = SideButtons(view).At(Anchors.TopRight, -Margin, -Margin - 2),
                view.PreBattleBtn = ReplayButton().At(Anchors.BottomRight, -Margin - 268, Margin),
                view.BattleBtn = StartButton(view).At(Anchors.BottomRight, -Margin, Margin),
                view.WaveShowObj = WavePlate(view).At(Anchors.TopRight, -Margin - 88, -Margin),
                view.BattleObject = BattleButtons(view),
            ],
        };
    }

    /// <summary>
    /// The gold counter ends at 102 + 178 = 280 and the stamina counter begins at 308, with its
    /// icon reaching 19 into the gap. NextStamina is listed before the stamina counter because it
    /// belongs behind it: the tab starts at 34, and the counter reaches up to 2 + 40 = 42.
    /// </summary>
    private static Widget Player(CastleStateView view) => new("Player")
    {
        Size = new(460, 84),
        Children =
        [
            (view.ExpSlider = Kit.Bar("ExpSlider", 178, 26, Palette.Lime)).At(Anchors.TopLeft, 102, -5)
                .With(view.ExpRect = CounterIcon("exp", 38)),
            new Image(Skin.Disc)
            {
                Size = new(80),
                Anchor = Anchors.Left,
                Color = Palette.Purple,
                Children =
                [
                    // Both inside the ring: the caption where the circle is still wide enough for two characters.
                    view.LevelText = Kit.Count("LevelText").Sized(64).At(0, 9),
                    Kit.Caption("等级", 20).At(Anchors.Bottom, 0, 10),
                ],
            },
            Counter(
                178,
                view.GoldRect = CounterIcon("gold", 46),
                view.GoldText = Kit.Count("GoldText"),
                view.AddGoldBtn = PlusButton("AddGoldBtn")).At(Anchors.BottomLeft, 102, 2),
            NextStamina(view).At(Anchors.BottomLeft, 324, 34),
            Counter(
                146,
                view.EnergyRect = CounterIcon("stamina", 46),
                view.PhysicalPowerText = Kit.Count("PhysicalPowerText"),
                view.AddPhysicalPowerBtn = PlusButton("AddPhysicalPowerBtn")).At(Anchors.BottomLeft, 308, 2),
        ],
    };

    /// <summary>A tab behind the top of the stamina counter: how much stamina comes back, and when.</summary>
    private static Widget NextStamina(CastleStateView view) => view.EnergyTimeGo = Kit.Surface(
        Skin.Pill,
        100,
        34,
        (view.EnergyTime = new("EnergyTime", "+{1} {0:mm:ss}") { Color = Palette.Cyan }).At(0, 4)).Named("EnergyTimeGo");

    /// <summary>
    /// The icons stick out past the left end of the bars, by 48 / 2 - 4 = 20 for the larger one, so
    /// the column needs that much free space on its left.
    /// </summary>
    private static Column CastleBars(CastleStateView view) => new("CastleBars")
    {
        Spacing = 8,
        Padding = new(0, 2, 0, 0),
        Children =
        [
            view.HpSlider = Kit.Bar("HpSlider", 296, 38, Palette.Red).With(CounterIcon("hp", 48), view.HpText = Kit.Count("HpText")),
            view.MpSlider = Kit.Bar("MpSlider", 296, 32, Palette.Blue).With(CounterIcon("mp", 42), view.MpText = Kit.Count("MpText")),
        ],
    };

    /// <summary>
    /// The label gets what the icon and the plus button leave. An icon of 46 covers 27 inside the
    /// pill and the button 38, about 66 together, so a counter of 178 has 112 for its number and
    /// one of 146 has 80.
    /// </summary>
    private static Image Counter(float width, Widget icon, Label amount, Button plus) =>
        Kit.Surface(Skin.Pill, width, 40, icon, amount.Sized(width - 66).At(-7, 0), plus);

    /// <summary>An icon astride the left end of a counter or a bar.</summary>
    private static Image CounterIcon(string icon, float size) => Kit.Icon(icon, size).At(Anchors.Left, 4 - size / 2);

    private static Button PlusButton(string name) => Kit.Button(name, ButtonStyle.Green, new(42, 44), Kit.Icon("plus", 24)).At(Anchors.Right, 4);
}
