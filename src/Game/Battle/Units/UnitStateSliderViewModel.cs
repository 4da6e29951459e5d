namespace Game.UI;

/// <summary>The bar under a unit: a monster's hit points, or the gauge of a skill.</summary>
public sealed partial class UnitStateSliderViewModel : ViewModelBase
{
    /// <summary>A full gauge; despite its name, yellow.</summary>
    public static readonly Color Blue = Color.Bytes(247, 249, 42);

    /// <summary>A gauge that is filling; despite its name, cyan.</summary>
    public static readonly Color Red = Color.Bytes(93, 234, 255);

    public static readonly Color MonsterRed = Color.Bytes(255, 82, 82);

    public bool IsHero { get; init; }

    [ObservableProperty]
    public partial float MaxValue { get; set; }

    [ObservableProperty]
    public partial float Value { get; set; }

    [ObservableProperty]
    public partial bool Show { get; set; } = true;

    public Color Color => !IsHero ? MonsterRed : Value >= MaxValue ? Blue : Red;

    public void Fill(float max) => (MaxValue, Value) = (max, max);
}
