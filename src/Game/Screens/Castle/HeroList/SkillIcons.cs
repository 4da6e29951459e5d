namespace Game.UI;

/// <summary>The sheet of the heroes' skill icons, each named after its skill.</summary>
internal static class SkillIcons
{
    public const string Address = "Assets/GameAsset/Sprite/Icon/Icon.png";

    private static readonly Vector2 Size = new(0.8f);

    public static Sprite[] Sheet() => [.. Art.List("icons/skills").Select(Art.Sprite)];

    /// <summary>Calls back only if there is such an icon: at once when a cell has shown it before.</summary>
    public static void Load(string name, Node bind, Action<Sprite> completed)
    {
        if (UnitListItemView.SkillSprite.TryGetValue(name, out var cached))
        {
            completed(cached);
        }
        else if (name.Length > 0)
        {
            Services.Get<ILocator>().LoadAssetAsync<Sprite[]>(Address, Pick, bind);
        }

        void Pick(Sprite[] sheet)
        {
            if (Array.Find(sheet, icon => icon.Name == name) is { } sprite)
            {
                completed(sprite);
            }
        }
    }

    public static void SetSkillSprite(Image image, Sprite sprite) => (image.Sprite, image.Scale) = (sprite, Size);
}
