namespace Game;

/// <summary>Installs the rich-text settings and the default font, which then stay loaded for the whole run.</summary>
public static class TextSettingsFixer
{
    public const string SettingPath = "Assets/GameAsset/Font/TextSettings.asset";
    public const string FontPath = "Assets/GameAsset/Font/Pixel10.asset";

    public static void FixTextSettings()
    {
        // Loads complete in the order asked for, so the font lands on the new settings.
        Stage.Current.Assets.Load(SettingPath, null, load => TextSettings.Current = load.Asset as TextSettings ?? new());
        Stage.Current.Assets.Load(FontPath, null, load => TextSettings.Current.DefaultFont = load.Asset as Font);
    }
}
