/*
 * Takes a snapshot of names and levels when constructed, so that two of them, taken before and
 * after shopping, show what was bought.
 */
using Game.Observables;

namespace Tools.Playthrough;

/// <summary>The level of everything that gold buys, at one moment.</summary>
internal sealed class Holdings(GameDataObservable data)
{
    private readonly (string Name, int Level)[] levels =
    [
        ("castle", data.CastleLevel),
        ("archers", data.ArcherLevel),
        ("workers", data.Worker.Count),
        .. data.UnlockUnit.Select(hero => (hero.UnitCache.Name, hero.Level)),
        .. data.TreasuresConfig.Where(treasure => treasure.Unlock).Select(treasure => (treasure.Name, treasure.Level)),
    ];

    /// <summary>
    /// Pairs are compared whole: archers going from 3 to 5 give only "archers 5", and a newly
    /// unlocked treasure appears because its name was missing before.
    /// </summary>
    public string[] Since(Holdings before) => [.. levels.Except(before.levels).Select(item => $"{item.Name} {item.Level}")];
}
