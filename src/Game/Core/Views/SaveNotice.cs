using Game.Server;

namespace Game.UI;

/// <summary>
/// Says, for as long as it lasts, that the progress is not reaching the disk: why, and in which folder. It stands in
/// front of the dialogs, takes no input, and goes at the first write that works. It stands where it hides nothing that
/// the player uses on the screen of the moment: near a spot that suits the screen, the nearest that keeps off frames,
/// buttons, words and the guide's pieces. Over a dialog, where room is short, it gives the reason alone.
/// </summary>
public sealed class SaveNotice : Component, IUpdate
{
    private const int LongestPath = 27;

    /// <summary>Over the sand of the main screen, left of the middle.</summary>
    private static readonly Vector2 OnMain = new(400, 210);

    /// <summary>In the sky beneath a battle's wave counter.</summary>
    private static readonly Vector2 InBattle = new(-10, -100);

    private static readonly LaunchLocal<Bounds?> Shown = new(() => null);

    public Widget Card = null!;
    public Label Reason = null!, Folder = null!;

    private readonly NoticeSight sight = new();
    private StoreFault? shown;
    private (Vector2 Size, Vector2 Preferred) placed;

    /// <summary>Where the notice stands while it shows, for the other notices to keep off.</summary>
    internal static Bounds? Standing => Shown.Value;

    public static Canvas Build()
    {
        var notice = new SaveNotice();
        return new("SaveNotice")
        {
            Order = CanvasOrder.SaveNotice,
            Components = [notice],
            Children =
            [
                notice.Card = NoticeStrip.Build(
                    "SaveNoticeCard",
                    NoticeStrip.Mark("SaveNoticeMark"),
                    notice.Reason = NoticeStrip.Words("SaveNoticeReason"),
                    notice.Folder = NoticeStrip.Aside("SaveNoticeFolder")).At(Anchors.BottomLeft).Hidden(),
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
            placed = default;
            if (fault is not null)
            {
                Reason.Text = $"未能保存：{fault.Words}";
                Folder.Text = fault.Folder.Length > LongestPath ? $"…{fault.Folder[^(LongestPath - 1)..]}" : fault.Folder;
            }
        }

        Shown.Value = fault is null ? null : Place();
    }

    protected override void OnDestroy() => Shown.Value = null;

    private Bounds Place()
    {
        bool changed = sight.Update(null);
        if (Loading.Showing)
        {
            // The title is one picture: the notice keeps to its dark sky in the top right corner.
            Folder.Active = true;
            Card.Position = Camera.ScreenSize - Card.Size - new Vector2(10, 6);
            return Card.ScreenBounds;
        }

        // The close question stands on a canvas of its own, in front of the window that the sight looks at.
        bool overDialog = sight.OverDialog || CloseQuestion.Standing;
        Folder.Active = !overDialog;
        var size = Card.Size;
        var preferred = overDialog ? Camera.ScreenSize - (size / 2) - new Vector2(NoticePlacement.Margin)
            : Services.Find<CastleStateService>()?.Get().HideMainMenu == true ? Camera.ScreenSize + InBattle - (size / 2)
            : OnMain + (size / 2);
        if (changed || placed != (size, preferred))
        {
            placed = (size, preferred);
            Card.Position = sight.Place(size, preferred).Min;
        }

        return Card.ScreenBounds;
    }
}
