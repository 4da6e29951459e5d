namespace Engine;

/// <summary>What all labels share. Until a font is installed, text is empty.</summary>
public sealed class TextSettings
{
    private static readonly LaunchLocal<TextSettings> Installed = new(() => new());

    public static TextSettings Current
    {
        get => Installed.Value;
        set => Installed.Value = value;
    }

    public Font? DefaultFont { get; set; }

    /// <summary>From one line to the next, as a multiple of the text's size.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    public Color OutlineColor { get; init; } = Color.Black;
}
