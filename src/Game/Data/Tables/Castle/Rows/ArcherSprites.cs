using Game.Tables;

namespace Game.LocalCfg;

/// <summary>An appearance tier of the castle archers.</summary>
public sealed class ArcherSprites
{
    /// <summary>The tier's number, equal to the row's key.</summary>
    public int Level { get; set; }

    // A row may hold the members below, though they have no effect on play.
    public string Head { get; set; } = "";

    public string Body { get; set; } = "";
}

/// <summary>The table of archer tiers.</summary>
public static class ArcherSpritesCfg
{
    public static Dictionary<int, ArcherSprites> FromJson(string json) =>
        TableReader.ParseMap<int, ArcherSprites>(json, ArcherSpritesConverter.Settings);
}
