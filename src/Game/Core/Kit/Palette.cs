namespace Game.UI;

/// <summary>Every colour that a template may use.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x2B2140);

    /// <summary>Secondary text on cream.</summary>
    public static readonly Color Brown = Color.Hex(0x8A5632);

    /// <summary>Text on dark, and outlined text on pictures.</summary>
    public static readonly Color White = Color.White;

    /// <summary>Headings and amounts on dark.</summary>
    public static readonly Color Yellow = Color.Hex(0xFFE066);

    /// <summary>Secondary text on dark.</summary>
    public static readonly Color Lilac = Color.Hex(0xCFC4F0);

    /// <summary>A lighter patch on dark, such as the spot behind a model.</summary>
    public static readonly Color Dusk = Color.Hex(0x54467F);

    public static readonly Color Cyan = Color.Hex(0x5DEAFF);
    public static readonly Color Red = Color.Hex(0xF0564A);
    public static readonly Color Blue = Color.Hex(0x4D9DF5);
    public static readonly Color Lime = Color.Hex(0x97D632);
    public static readonly Color Green = Color.Hex(0x3F9635);
    public static readonly Color Purple = Color.Hex(0x9468E0);

    /// <summary>What a dialog lays over everything beneath it.</summary>
    public static readonly Color Veil = Color.Hex(0x1A1230).Faded(0.62f);
}

/// <summary>The canvases from back to front; the windows' own is at 0.</summary>
public static class CanvasOrder
{
    public const int Title = 100;
    public const int Document = 110;
    public const int AdMask = 200;
    public const int Video = 210;
    public const int CloseQuestion = 240;
    public const int SaveNotice = 250;
    public const int Toast = 300;
}
