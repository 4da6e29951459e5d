namespace Game.UI;

/// <summary>
/// A notice drawn above everything, the title screen included. It takes no input; a new one replaces the last. On the
/// title it stands on the dark ground in the bottom left corner, beside the agreement and clear of the castle and the
/// monsters; after the title, where a message pop-up would.
/// </summary>
public static class Toast
{
    private const float FadeTime = 0.3f;

    /// <summary>The longest line on the title's ground.</summary>
    private const float TitleWidth = 300;

    private static readonly LaunchLocal<Canvas?> Shown = new(() => null);

    public static void Show(string text, float seconds = 2)
    {
        Shown.Value?.Destroy();
        var strip = NoticeStrip.Build("ToastStrip", NoticeStrip.Mark("ToastMark"), Lines(text)).At(Anchors.BottomLeft);
        var canvas = Shown.Value = Scene.Add(new Canvas("Toast")
        {
            Order = CanvasOrder.Toast,
            Components = [new ToastPlace { Strip = strip }],
            Children = [strip],
        });
        Routines.After(seconds, () => Tween.Run(canvas, FadeTime, Ease.Linear, t => canvas.Alpha = 1 - t, canvas.Destroy), canvas.Lifetime);
    }

    /// <summary>The text's lines, each broken after a comma where it would be too long for the title's ground.</summary>
    private static Label Lines(string text)
    {
        const int Longest = (int)(TitleWidth / NoticeStrip.TextSize);
        List<string> lines = [];
        foreach (string whole in text.Split('\n'))
        {
            var line = whole;
            while (line.Length > Longest)
            {
                int cut = line.LastIndexOf('，', Longest - 1) + 1;
                cut = cut > 0 ? cut : Longest;
                lines.Add(line[..cut]);
                line = line[cut..];
            }

            lines.Add(line);
        }

        return NoticeStrip.Words("ToastText", string.Join('\n', lines));
    }

    private sealed class ToastPlace : Component, IUpdate
    {
        private static readonly Vector2 OnTitle = new(16, 16);

        private readonly NoticeSight sight = new();

        public Widget Strip { get; init; } = null!;

        public void Update()
        {
            if (Loading.Showing)
            {
                Strip.Position = OnTitle;
            }
            else if (sight.Update(null, SaveNotice.Standing) || Strip.Position == OnTitle)
            {
                Strip.Position = sight.Place(Strip.Size, NoticeSight.Foot(Strip.Size)).Min;
            }
        }
    }
}
