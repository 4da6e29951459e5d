/*
 * Builds the opaque canvas for a rewarded video: the trailer inside a picture button, with a band
 * above and a band below. Build makes the VideoPlayer first and stores the nodes in its properties
 * while the tree is put together, so the component holds its references when the canvas is
 * returned. Waiting and Earned take the same place at the left of the top band, and Earned starts
 * hidden.
 */
namespace Game.Ad.StandIn;

/// <summary>The trailer between two dark bands, which carry the countdown, the close button and the progress.</summary>
public static class VideoTemplate
{
    public static Node Build()
    {
        var player = new VideoPlayer();
        return new Canvas("RewardVideo")
        {
            Order = CanvasOrder.Video,
            IsOpaque = true,
            Components = [player],
            Children =
            [
                player.Picture = new Button("VideoPicture") { Fill = Insets.None, Children = [TrailerTemplate.Build()] },
                Band(Anchors.Top, 88).With(
                    player.Waiting = Kit.Line(
                        new Image(Skin.Disc) { Size = new(60), Color = Palette.Purple }.With(
                            player.Countdown = Kit.Outlined("VideoCountdown", 40, Palette.White)),
                        Kit.Text("VideoWaiting", 30, Palette.White, "秒后可获得奖励")).At(Anchors.Left, 24),
                    player.Earned = Kit.Line(
                        Kit.Icon("check", 60),
                        Kit.Text("VideoEarned", 30, Palette.Yellow, "观看完成，关闭即可领取奖励")).At(Anchors.Left, 24).Hidden(),
                    player.Close = Kit.CloseButton("VideoClose").At(Anchors.Right, -24)),
                Band(Anchors.Bottom, 56).With(
                    Kit.Line(Kit.Icon("play", 32), player.Progress = Kit.Bar("VideoProgress", 1192, 20, Palette.Yellow))),
            ],
        };
    }

    /// <summary>
    /// The width is the camera's screen width, so callers give only the height: 88 at the top, 56
    /// at the bottom.
    /// </summary>
    private static Solid Band(Vector2 edge, float height) => new() { Anchor = edge, Size = new(Camera.ScreenSize.X, height), Color = Palette.Ink };
}
