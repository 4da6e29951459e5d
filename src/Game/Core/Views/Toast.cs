namespace Game.UI;

/// <summary>A notice drawn above everything, the title screen included. It takes no input; a new one replaces the last.</summary>
public static class Toast
{
    private const float FadeTime = 0.3f;

    private static readonly LaunchLocal<Canvas?> Shown = new(() => null);

    public static void Show(string text, float seconds = 2)
    {
        Shown.Value?.Destroy();
        var canvas = Shown.Value = Scene.Add(new Canvas("Toast")
        {
            Order = CanvasOrder.Toast,
            Children =
            [
                // The message pop-up's mark and colours, in smaller letters: on the title the strip must stand in the
                // gap between the castle, the monsters and the start button.
                new Row
                {
                    Position = new(-40, -74),
                    Spacing = 10,
                    Padding = new(14, 10, 22, 10),
                    Children = [new Image(Skin.Panel) { Fill = Insets.None }, Kit.Icon("notice", 32).Named("ToastMark"), Kit.Text("ToastText", 20, Palette.Yellow, text)],
                },
            ],
        });
        Routines.After(seconds, () => Tween.Run(canvas, FadeTime, Ease.Linear, t => canvas.Alpha = 1 - t, canvas.Destroy), canvas.Lifetime);
    }
}
