using Game.UI;
using Tools.Headless;

namespace Tools.Soak;

/// <summary>What the pointer can get at.</summary>
internal static class Reach
{
    public static bool IsControl(Widget widget) => widget.Get<IClickHandler>() is not null || widget.Get<IPressHandler>() is not null;

    /// <summary>A click on its centre would be heard.</summary>
    public static bool Answers(Widget widget) => !Lineage(widget).Any(node => node is Widget { Interactable: false }) && HeadlessGame.IsReachable(widget);

    /// <summary>Where to click to get one step nearer to the castle screen, if anything covers it.</summary>
    public static Widget? WayOut(List<Widget> live) => live.FindLast(widget => IsExit(widget) && Answers(widget));

    /// <summary>The start button is there to be clicked.</summary>
    public static bool AtMenu(List<Widget> live) => live.Exists(widget => widget.Name == "BattleBtn" && Answers(widget));

    private static bool IsExit(Widget widget) =>
        widget.Name is "VideoClose" or "SkipBtn" or "GiveBtn" or "GiveUpBtn" or "StartBtn"
        || (widget.Name.EndsWith("CloseBtn", StringComparison.Ordinal) && widget.Name != "TipCloseBtn")
        || widget.Get<MagicCircle>() is not null;

    private static IEnumerable<Node> Lineage(Node? node) => node is null ? [] : Lineage(node.Parent).Append(node);
}
