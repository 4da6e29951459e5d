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
                new Row
                {
                    Position = new(0, -90),
                    Padding = new(32, 20, 32, 20),
                    Children = [new Image(Skin.Panel) { Fill = Insets.None }, Kit.Text("ToastText", 30, Palette.White, text)],
                },
            ],
        });
        Routines.After(seconds, () => Tween.Run(canvas, FadeTime, Ease.Linear, t => canvas.Alpha = 1 - t, canvas.Destroy), canvas.Lifetime);
    }
}
