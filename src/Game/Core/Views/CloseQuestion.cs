using System.Globalization;

namespace Game.UI;

/// <summary>
/// Closing the window while the save keeps failing would lose all that changed since the last write that worked.
/// Such a close asks first, in front of everything: quit and lose it, or go back to the game. A second close ends the
/// game as the quit button does. With the save whole, a close ends the game at once.
/// </summary>
public sealed class CloseQuestion : Component, IUpdate
{
    private static readonly LaunchLocal<CloseQuestion?> Asker = new(() => null);

    private DateTimeOffset? lastWhole;
    private UIView? asking;
    private bool quitting;

    /// <summary>Whether the question stands, for what must keep clear of it.</summary>
    public static bool Standing => Asker.Value?.asking is not null;

    /// <summary>True once the player has chosen to quit.</summary>
    public static bool Quitting => Asker.Value?.quitting == true;

    public static Canvas Build() => new("CloseQuestion") { Order = CanvasOrder.CloseQuestion, Components = [new CloseQuestion()] };

    /// <summary>What the host asks when the player closes the window: true when the game may end now.</summary>
    public static bool MayClose() => Asker.Value?.Ask() ?? true;

    /// <summary>The store's fault is that of the last frame's write, so each frame without one was saved whole.</summary>
    public void Update()
    {
        if (Stage.Current.Platform.Store.Fault is null)
        {
            lastWhole = Clock.Now;
        }
    }

    protected override void OnCreate() => Asker.Value = this;

    private bool Ask()
    {
        var fault = Stage.Current.Platform.Store.Fault;
        if (fault is null || asking is not null || quitting)
        {
            return true;
        }

        var view = new Asking();
        var back = Kit.Button("BackBtn", ButtonStyle.Green, "返回游戏");
        var quit = Kit.Button("QuitBtn", ButtonStyle.Red, "仍然退出");
        ((Widget)Owner).With(Kit.Dialog(
            "CloseAsk",
            view,
            "尚未保存",
            new(760, 420),
            null,
            Kit.Surface(
                Skin.Panel,
                688,
                216,
                Kit.Text("CloseAskReason", 30, Palette.Yellow, $"存档写入失败：{fault.Words}").At(Anchors.Top, 0, -24),
                Kit.Paragraph("CloseAskLoss", 624, $"现在退出，{Since(lastWhole)}的进度将会丢失。", Palette.White, 30).At(Anchors.Top, 0, -80),
                Kit.Paragraph("CloseAskFolder", 624, $"存档目录：{fault.Folder}", Palette.Lilac).At(Anchors.Top, 0, -160)).At(Anchors.Top),
            Kit.ButtonRow("CloseAskChoices", 688, back, quit)));
        asking = view;
        view.Lifetime.OnEnd(() => asking = null);
        back.Clicked.Listen(view.Lifetime, view.DismissUIView);
        quit.Clicked.Listen(view.Lifetime, () => quitting = true);
        view.EnterAnimation?.Play();
        return false;
    }

    private static string Since(DateTimeOffset? time) => time switch
    {
        null => "本次启动以来",
        { } saved when saved.Date == Clock.Now.Date => $"{saved.ToString("HH:mm:ss", CultureInfo.InvariantCulture)} 之后",
        { } saved => $"{saved.ToString("M月d日 HH:mm", CultureInfo.InvariantCulture)} 之后",
    };

    private sealed class Asking : UIView;
}
