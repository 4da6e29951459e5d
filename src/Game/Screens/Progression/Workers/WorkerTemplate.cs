/*
 * Builds the gold mine dialog as a tree of widgets in code. Build makes the WorkerView first and
 * passes it on, so that the methods making the widgets can store in its fields the ones it later
 * drives. Pieces that take turns, such as a miner and his lock, are both built here, and the view
 * decides which one shows.
 */
using Game.Observables;

namespace Game.UI;

internal static class WorkerTemplate
{
    private const int PlacesInRow = 5;
    private const float PanelHeight = 228;

    /// <summary>Where a note stands in for buttons that are gone.</summary>
    private const float NoteY = -64;

    /// <summary>
    /// Places take these in turn, and the plain worker is listed twice, so he fills every second
    /// place: of ten, five are plain, three have the pan and two the cart.
    /// </summary>
    private static readonly string[] Miners = ["worker", "worker-pan", "worker", "worker-cart"];

    public static Widget Build()
    {
        var view = new WorkerView();
        var mine = Kit.Picture("mine").At(Anchors.Top);
        view.Workers = [.. Enumerable.Range(0, WorkerViewModel.MaxWorkers).Select(index => Place(mine, index))];
        // The fields assigned among these arguments are set before Kit.Dialog runs, since C#
        // evaluates arguments first.
        return Kit.Dialog(
            "Worker",
            view,
            "金矿",
            new(872, 634),
            view.CloseBtn = Kit.CloseButton("WorkerCloseBtn"),
            mine,
            Hiring(view).At(Anchors.BottomLeft),
            Earnings(view).At(Anchors.BottomRight)).WithPurse();
    }

    private static WorkerView.Worker Place(Widget mine, int index)
    {
        // Index 7 gives row 1 and column 2, hence x = 80 + 320 = 400 and y = -135 - 140 = -275.
        var (row, column) = Math.DivRem(index, PlacesInRow);
        var miner = new Skeleton(Art.Figure($"figures/{Miners[index % Miners.Length]}"), "Work") { Name = $"Miner{index + 1}", Scale = new(1.2f) };

        // Out of step with his neighbours, or the crew moves like one machine.
        miner.Seek(index * 0.37f % 1);
        var padlock = new Image(Skin.Spot) { Name = $"MinerLock{index + 1}", Size = new(72), Color = Palette.Veil, Children = [Kit.Icon("lock", 44)] };
        mine.With(new Widget { Children = [miner, padlock.At(0, 48)] }.At(Anchors.TopLeft, 80 + column * 160, -135 - row * 140));
        // Numbered from 1, because the view compares it with the count of hired workers.
        return new(miner, padlock, index + 1);
    }

    /// <summary>
    /// The doubled braces leave {0} in the crew's format, for Crew.Show to fill with the count.
    /// </summary>
    private static Image Hiring(WorkerView view) => Kit.Surface(
        Skin.Panel,
        312,
        PanelHeight,
        Heading("worker", view.Crew = new("Crew", $"矿工 {{0}}/{WorkerViewModel.MaxWorkers}") { FontSize = 30, Color = Palette.White }),
        Readout(280, "每小时产量", view.ProductionRate = new("ProductionRate", "{0}") { FontSize = 30, Color = Palette.Yellow }),
        view.Unlock = Kit.PriceButton("HireBtn", 280, "雇佣", view.CostText = Kit.Lettering("CostText")).At(Anchors.Bottom, 0, 14),
        view.FullCrew = Kit.SoldOut("FullCrew", "check", "矿工已满员").At(0, NoteY));

    /// <summary>
    /// The note takes the place of both buttons while nobody is hired.
    /// </summary>
    private static Image Earnings(WorkerView view) => Kit.Surface(
        Skin.Panel,
        476,
        PanelHeight,
        Heading("clock", Kit.Text("Caption", 30, Palette.White, "挂机收益")),
        Readout(
            444,
            $"待领取 / {Constants.WorkerMaxHour}小时产量",
            view.CurrentEarnings = new("CurrentEarnings", "{0} / {1}") { FontSize = 30, Color = Palette.Yellow }),
        view.ClaimRewards = Kit.Button("ClaimRewards", ButtonStyle.Green, "领取").Sized(192, 72).At(Anchors.BottomLeft, 16, 14),
        view.ClainRewardsWithAd = Kit.VideoButton("ClainRewardsWithAd", "双倍领取").At(Anchors.BottomRight, -16, 14),
        view.NoCrew = Kit.Text("NoCrew", 20, Palette.Lilac, "雇一名矿工吧，你不在时他也会挖金币！").At(0, NoteY));

    private static Row Heading(string icon, Label text) => Kit.Line(Kit.Icon(icon, 40), text).At(Anchors.Top, 0, -10);

    private static Image Readout(float width, string caption, Label gold) => Kit.Surface(
        Skin.PanelWell,
        width,
        78,
        Kit.Text("Caption", 20, Palette.Lilac, caption).At(Anchors.Top, 0, -8),
        Kit.Amount("gold", gold).At(Anchors.Bottom, 0, 6)).At(Anchors.Top, 0, -54);
}
