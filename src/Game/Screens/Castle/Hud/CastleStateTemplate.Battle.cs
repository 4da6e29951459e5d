/*
 * Builds the parts of the castle HUD that serve a battle: the wave plate, the pause button, the
 * three consumables and the drum. Build in the main part of the class calls WavePlate and
 * BattleButtons with the view, and the widgets are stored in its fields as they are placed.
 * BindBattle then supplies the changing texts and the clicks.
 */
namespace Game.UI;

internal static partial class CastleStateTemplate
{
    private static Image WavePlate(CastleStateView view) => new(Skin.Panel)
    {
        Name = "WaveShowObj",
        Size = new(230, 82),
        Children =
        [
            Kit.Icon("skull", 54).At(Anchors.Left, 14),
            view.CurWaveText = Kit.Text("CurWaveText", 30, Palette.Yellow).Sized(146).At(30, 14),
            view.CurBcText = Kit.Text("CurBcText", 20, Palette.White).At(30, -17),
        ],
    };

    /// <summary>
    /// Fills its parent, so the anchors inside refer to the parent's edges. AutoDrumBtn is the
    /// button that uses up a drum, while AutoDrum is the drum itself, shown only while DrumActive
    /// holds.
    /// </summary>
    private static Widget BattleButtons(CastleStateView view) => new("BattleObject")
    {
        Fill = Insets.None,
        Children =
        [
            view.BattleConfigBtn = Kit.Button("BattleConfigBtn", ButtonStyle.Blue, new(78, 82), Kit.Icon("pause", 46)).At(Anchors.TopRight, -Margin, -Margin),
            view.AutoDrum = Drum(view).At(Anchors.Bottom, 0, 4),
            new Row("Consumables")
            {
                Spacing = 16,
                Children =
                [
                    view.SpeedBtn = Consumable(
                        "SpeedBtn",
                        "加速",
                        new Row().With(Kit.Icon("speed", 38), view.CurSpeedText = Kit.Outlined("CurSpeedText", 30, Palette.Yellow)),
                        view.Speed2CntText = Stock("Speed2CntText")),
                    view.RepelBtn = Consumable("RepelBtn", "击退", Kit.Icon("repel", 58), view.RepelCntText = Stock("RepelCntText")),
                    view.AutoDrumBtn = Consumable("AutoDrumBtn", "擂鼓", Kit.Icon("drum", 58), view.DrumCntText = Stock("DrumCntText")),
                ],
            }.At(Anchors.BottomRight, -Margin - 6, Margin),
        ],
    };

    /// <summary>
    /// Takes the picture as a widget, not an icon name, because the speed button combines its icon
    /// with a label for the current speed.
    /// </summary>
    private static Button Consumable(string name, string caption, Widget picture, Label stock) => Kit.Pressable(
        name,
        new(100, 96),
        new Image(Skin.Button(ButtonStyle.Dark)).With(
            picture.At(0, 12),
            Kit.Text("Caption", 20, Palette.White, caption).At(Anchors.Bottom, 0, 11),
            Kit.Badge(Palette.White, stock).At(Anchors.TopRight, 8, 14)));

    private static Label Stock(string name) => Kit.Text(name, 20, Palette.Ink);

    /// <summary>
    /// The skeleton starts on the same DrumIdle clip that the view returns to after a beat. In the
    /// time format, the % makes the single s a custom format for the seconds; alone it would be
    /// read as a standard format.
    /// </summary>
    private static Widget Drum(CastleStateView view) => new("AutoDrum")
    {
        Size = new(290, 112),
        Children =
        [
            view.DrumAnim = new Skeleton(Art.Figure("figures/drum"), CastleStateView.DrumIdle).At(Anchors.BottomLeft, 60, 6),
            Kit.Surface(
                Skin.Panel,
                150,
                76,
                Kit.Text("Caption", 20, Palette.Lilac, "擂鼓助威").At(0, 17),
                (view.DrumTime = new("DrumTime", "{0:%s}秒") { FontSize = 30, Color = Palette.Yellow }).At(0, -12)).At(Anchors.BottomRight, 0, 8),
        ],
    };
}
