using Game.LocalCfg;

namespace Game.Castle;

/// <summary>One kind of castle, whose parts come and go as its level rises.</summary>
public sealed class CastleModel : Component
{
    public required CastleName Name { get; init; }

    /// <summary>The drawing; its bones are the parts that the castle table names.</summary>
    public required Skeleton Parts { get; init; }

    /// <param name="previous">First go through the lower levels of this castle, upwards, as upgrading would have.</param>
    public void Show(int level, bool previous)
    {
        level = Math.Min(level, CastleSpritesCfgRepository.GetAll().Keys.Last());
        if (CastleSpritesCfgRepository.GetByLevel(level, false) is not { } row || row.Name != Name)
        {
            return;
        }

        if (previous)
        {
            Show(level - 1, previous: true);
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
