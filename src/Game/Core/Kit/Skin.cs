namespace Game.UI;

/// <summary>Green confirms or buys, blue is neutral, gold pays more for a video, red closes, and dark stands on the field.</summary>
public enum ButtonStyle
{
    Green,
    Blue,
    Gold,
    Red,
    Dark,
}

/// <summary>The surfaces of which screens are made. All but the round ones stretch to any size.</summary>
public static class Skin
{
    public static Sprite Frame => Art.Sprite("ui/frame");

    public static Sprite Ribbon => Art.Sprite("ui/ribbon");

    /// <summary>A raised tile on cream.</summary>
    public static Sprite Card => Art.Sprite("ui/card");

    /// <summary>The tile that is selected, or is today's.</summary>
    public static Sprite CardLit => Art.Sprite("ui/card-lit");

    /// <summary>The pale blue window behind a portrait.</summary>
    public static Sprite CardSky => Art.Sprite("ui/card-sky");

    /// <summary>A hollow in cream.</summary>
    public static Sprite Well => Art.Sprite("ui/well");

    /// <summary>The dark surface.</summary>
    public static Sprite Panel => Art.Sprite("ui/panel");

    /// <summary>A hollow in the dark surface.</summary>
    public static Sprite PanelWell => Art.Sprite("ui/panel-well");

    /// <summary>The dark lozenge of a counter, and a bar's track.</summary>
    public static Sprite Pill => Art.Sprite("ui/pill");

    /// <summary>A white lozenge to tint.</summary>
    public static Sprite Tag => Art.Sprite("ui/tag");

    /// <summary>A white, outlined medal to tint.</summary>
    public static Sprite Disc => Art.Sprite("ui/disc");

    /// <summary>A plain white circle to tint.</summary>
    public static Sprite Spot => Art.Sprite("ui/spot");

    /// <summary>The start of the names of the buttons' faces.</summary>
    public const string ButtonPrefix = "button-";

    public static Sprite Button(ButtonStyle style) => Art.Sprite($"ui/{ButtonPrefix}{style.ToString().ToLowerInvariant()}");

    /// <summary>The grey face of a button that would refuse a click; see <see cref="Refusal"/>.</summary>
    public static Sprite RefusedButton => Art.Sprite($"ui/{ButtonPrefix}refused");
}
