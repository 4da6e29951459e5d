namespace Game.UI;

/// <summary>The counter to which a reward goes.</summary>
public enum IconType
{
    Gold,
    Energy,
    Exp,
}

/// <summary>A reward for the HUD to credit, and to show as icons that fly to its counter.</summary>
public sealed class IconFlyNotification
{
    public IconType Type { get; set; }

    public int Value { get; set; }

    /// <summary>Where the icons start; the publishing view sets it.</summary>
    public Widget Rect { get; set; } = null!;

    /// <summary>Gold and experience are raised by talents and treasures.</summary>
    public bool UseBuff { get; set; }
}
