using Game.LocalCfg;
using Game.Observables;

namespace Game.Units;

/// <summary>
/// The castle archers: one on the stand for each archer of the player's record, all shooting from one quiver. The
/// stand's places are the children of <paramref name="stand"/> named "0" to "19".
/// </summary>
/// <param name="aim">Its position is the point from which every archer measures its reach.</param>
internal sealed class ArcherStand(ILocator locator, GameDataObservable gameData, Node stand, Node aim)
{
    public const int MaxArchers = 20;

    private static readonly Logger Log = new(nameof(ArcherStand));

    private readonly List<ArcherNpc> archerUnits = [];
    private readonly Quiver arrowPool = new(MaxArchers);
    private Node? archerCache;

    public int Count => gameData.Archers.Count;

    /// <summary>Loads the quiver, the button of the archers' skill and the archer, and stands up the archers of the record.</summary>
    public void Load()
    {
        arrowPool.LoadArrow(ProjectileTemplates.Arrow, stand);
        locator.LoadObjectAsync(ArcherTemplates.SkillAddress, skill => skill.SetParent(stand));
        locator.LoadObjectAsync(
            ArcherTemplates.ArcherAddress,
            template =>
            {
                archerCache = template.Hidden();
                archerCache.SetParent(stand);
                PlaceArchers();
            },
            stand);
    }

    /// <summary>One more archer, whose tier all the others take too.</summary>
    public void Add(ArcherSprites row)
    {
        if (Count >= MaxArchers)
        {
            Log.Error("弓箭手已经最大。");
            return;
        }

        Messenger.Publish(MessengerKey.SetArcherSkillSliderPosition, Count + 1);
        gameData.AddArcherData(row);
        gameData.Archers.ForEach(archer => archer.Level = row.Level);
        PlaceArchers();
    }

    /// <summary>Raises the first archer that is not yet of that tier.</summary>
    public void Raise(ArcherSprites row)
    {
        if (gameData.Archers.FindIndex(archer => archer.Level != row.Level) is >= 0 and int index)
        {
            gameData.UpdateArcherData(index, row);
        }
    }

    /// <param name="fouce">A volley now, besides the archers' regular shots.</param>
    public void Tick(bool fouce)
    {
        for (int i = 0; i < archerUnits.Count; i++)
        {
            archerUnits[i].OnLate(attackSFX: i == 0, fouce);
        }
    }

    /// <summary>Stands up each archer of the record that is not on the stand yet.</summary>
    private void PlaceArchers()
    {
        while (archerCache is not null && archerUnits.Count < Math.Min(Count, MaxArchers))
        {
            var model = archerCache.Copy(stand.Find(archerUnits.Count.ToText())!);
            var archer = model.Get<ArcherNpc>()!;
            (archer.Position, archer.ArrowPool) = (aim.WorldPosition, arrowPool);
            archerUnits.Add(archer);
            model.Active = true;
        }
    }
}
