using Game.Server;

namespace Game.UI;

/// <summary>
/// Says, for as long as it lasts, that the progress is not reaching the disk: why, and in which folder. It stands in
/// front of the dialogs, takes no input, and goes at the first write that works. It moves to where it hides nothing
/// that the player uses on the screen of the moment: over the sand of the main screen, in the sky beneath a battle's wave counter,
/// and above the frame, between the title ribbon and the close button, while a dialog or the title screen covers the game.
/// </summary>
public sealed class SaveNotice : Component, IUpdate
{
    private const int LongestPath = 27;

    private static readonly (Vector2 Anchor, Vector2 Position) OnMain = (Anchors.BottomLeft, new(400, 210));
    private static readonly (Vector2 Anchor, Vector2 Position) InBattle = (Anchors.TopRight, new(-10, -100));
    private static readonly (Vector2 Anchor, Vector2 Position) OverDialogs = (Anchors.TopRight, new(-160, -2));

    public Widget Card = null!;
    public Label Reason = null!, Folder = null!;

    private StoreFault? shown;

    public static Canvas Build()
    {
        var notice = new SaveNotice();
        return new("SaveNotice")
        {
            Order = CanvasOrder.SaveNotice,
            Components = [notice],
            Children =
            [
                notice.Card = new Column("SaveNoticeCard")
                {
                    Active = false,
                    Spacing = 2,
                    Padding = new(14, 6, 14, 8),
                    Children =
                    [
                        new Image(Skin.Panel) { Fill = Insets.None },
                        Kit.Line(Kit.Icon("notice", 28), notice.Reason = Kit.Text("SaveNoticeReason", 20, Palette.Yellow)).At(Anchors.Left),
                        notice.Folder = Kit.Text("SaveNoticeFolder", 20, Palette.Lilac).At(Anchors.Left),
                    ],
                },
            ],
        };
    }

    public void Update()
    {
        var fault = Stage.Current.Platform.Store.Fault;
        if (fault != shown)
        {
            shown = fault;
            Card.Active = fault is not null;
            if (fault is not null)
            {
                Reason.Text = $"未能保存：{fault.Words}";
                Folder.Text = fault.Folder.Length > LongestPath ? $"…{fault.Folder[^(LongestPath - 1)..]}" : fault.Folder;
            }
        }

        if (fault is not null)
        {
            (Card.Anchor, Card.Position) = Loading.Showing || CloseQuestion.Standing || FrontDialog.AnyStanding(WindowManager.Root.Canvas) ? OverDialogs
                : Services.Find<CastleStateService>()?.Get().HideMainMenu == true ? InBattle : OnMain;
        }
    }
}
