using Game.LocalCfg;

namespace Game.Castle;

/// <summary>One kind of castle, whose parts come and go as its level rises.</summary>
public sealed class CastleModel : Component
{
    public required CastleName Name { get; init; }

    /// <summary>The drawing; its bones are the parts that the castle table names.</summary>
    public required Skeleton Parts { get; init; }

    /// <summary>Switches the parts that a level names.</summary>
    /// <param name="previous">First goes through this castle's earlier levels from its lowest up, as upgrading would have.</param>
    public void Show(int level, bool previous)
    {
        level = Math.Min(level, CastleSpritesCfgRepository.GetAll().Keys.Last());
        if (CastleSpritesCfgRepository.GetByLevel(level, false) is not { } row || row.Name != Name)
        {
            return;
        }

        if (previous)
        {
            Show(level - 1, previous);
        }

        Switch(row.Show, true);
        Switch(row.Hide, false);
    }

    private void Switch(IEnumerable<string>? parts, bool shown)
    {
        foreach (string part in parts ?? [])
        {
            Parts.SetShown(part, shown);
        }
    }
}
