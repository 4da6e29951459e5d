using Game.Tools;

namespace Game.UI;

// How things on offer and things won are put on show.
public static partial class Kit
{
    private const float IconCardHeight = 112;

    /// <summary>An icon in a window of its own, with two lines of text beside it.</summary>
    public static Image IconCard(float width, Widget icon, Label upper, Label lower) => Surface(
        Skin.Card,
        width,
        IconCardHeight,
        Surface(Skin.CardSky, 84, 84, icon).At(Anchors.Left, 14, 1),
        new Column { Spacing = 6, Children = [upper.At(Anchors.Left), lower.At(Anchors.Left)] }.At(Anchors.Left, 112, 1));

    /// <summary>One part of a reward. An amount too long for the card shrinks.</summary>
    public static Image RewardCard(float width, string caption, Widget icon, string name, out Label amount)
    {
        amount = new(name) { FontSize = 40, Color = Palette.Ink, Align = Anchors.Left, Size = new(width - 124, 0) };
        return IconCard(width, icon, Text("Caption", 20, Palette.Brown, caption), amount);
    }

    /// <summary>Something to be had for a video: its name, its picture, what else there is to say, and its button.</summary>
    public static Image OfferCard(Vector2 size, string title, Widget showcase, Button video, params Widget[] details) => Surface(
        Skin.Card,
        size.X,
        size.Y,
        [
            Text("OfferName", 30, Palette.Ink, title).At(Anchors.Top, 0, -14),
            showcase.At(Anchors.Top, 0, -52),
            .. details,
            video.Sized(showcase.Size.X, ButtonSize.Y).At(Anchors.Bottom, 0, 16),
        ]);

    /// <summary>A window that sunbeams fill, with things before them.</summary>
    public static Image Showcase(Sprite skin, float width, float height, params Widget[] content) =>
        Surface(skin, width, height, [Clipped(Rays(new Vector2(width, height).Length())), .. content]);

    /// <summary>Fills a window, and cuts its backdrop off at the rim.</summary>
    public static Widget Clipped(Widget backdrop) => new() { Fill = new(4), ClipsChildren = true, Children = [backdrop] };

    /// <summary>A picture on a lit circle, for the dark surface.</summary>
    public static Image Spotlight(float size, Widget picture) => Spot(size).With(Rays(size), picture);

    /// <summary>The paler circle behind a figure on the dark surface.</summary>
    public static Image Spot(float size) => new(Skin.Spot) { Size = new(size), Color = Palette.Dusk };

    /// <summary>Slowly turning sunbeams, to stand behind a reward.</summary>
    public static Image Rays(float size) => new(Art.Sprite("pictures/rays"))
    {
        Size = new(size),
        Color = Palette.Yellow,
        Components = [new UIAnimation { Property = UIAnimation.Type.RotationZ, ToValue = -360, Duration = 24, Loop = UIAnimation.LoopType.Repeat, PlayOnStart = true }],
    };
}
