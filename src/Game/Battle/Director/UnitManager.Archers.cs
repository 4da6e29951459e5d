/*
 * Keeps the archers on the stand in step with the record in gameData, which says how many there
 * are and of which tier. InitArcher loads a hidden template, and PlaceArchers copies it until as
 * many stand as the record holds. PlaceArchers runs both when the template arrives and when an
 * archer is added, so either may come first. TickArchers then drives those that stand.
 */
using Game.LocalCfg;

namespace Game.Units;

public sealed partial class UnitManager
{
    public const int MaxArchers = 20;

    private readonly List<ArcherNpc> archerUnits = [];
    private readonly Quiver arrowPool = new(MaxArchers);
    private Node? archerCache;

    public int GetArcherCount() => gameData.Archers.Count;

    /// <summary>One more archer, whose tier all the others take too.</summary>
    public void AddArcher(ArcherSprites row)
    {
        if (GetArcherCount() >= MaxArchers)
        {
            Log.Error("弓箭手已经最大。");
            return;
        }

        // Sent before the record grows, hence the one added: with 4 archers the message carries 5.
        Messenger.Publish(MessengerKey.SetArcherSkillSliderPosition, GetArcherCount() + 1);
        gameData.AddArcherData(row);
        gameData.Archers.ForEach(archer => archer.Level = row.Level);
        PlaceArchers();
    }

    /// <summary>Raises the first archer that is not yet of that tier.</summary>
    public void UpdateArcher(ArcherSprites row)
    {
        // FindIndex gives -1 when every archer has the tier already; the pattern then fails and
        // nothing changes.
        if (gameData.Archers.FindIndex(archer => archer.Level != row.Level) is >= 0 and int index)
        {
            gameData.UpdateArcherData(index, row);
        }
    }

    /// <summary>An extra volley, now.</summary>
    public void ArcherNpcFouceAttack() => TickArchers(fouce: true);

    private void InitArcher()
    {
        arrowPool.LoadArrow(ProjectileTemplates.Arrow, ArcherParent);
        locator.LoadObjectAsync(ArcherTemplates.SkillAddress, skill => skill.SetParent(ArcherParent));
        locator.LoadObjectAsync(
            ArcherTemplates.ArcherAddress,
            template =>
            {
                archerCache = template.Hidden();
                archerCache.SetParent(ArcherParent);
                PlaceArchers();
            },
            ArcherParent);
    }

    /// <summary>Stands up each archer of the record that is not on the stand yet.</summary>
    private void PlaceArchers()
    {
        // The number standing is also the next place: with 2 standing and 4 recorded, the copies
        // go to places 2 and 3. Until the template has arrived the loop does nothing.
        while (archerCache is not null && archerUnits.Count < Math.Min(GetArcherCount(), MaxArchers))
        {
            var model = archerCache.Copy(ArcherParent.Find(archerUnits.Count.ToText())!);
            var archer = model.Get<ArcherNpc>()!;
            (archer.Position, archer.ArrowPool) = (ArcherAttack.WorldPosition, arrowPool);
            archerUnits.Add(archer);
            model.Active = true;
        }
    }

    private void TickArchers(bool fouce)
    {
        for (int i = 0; i < archerUnits.Count; i++)
        {
            // Only the first archer gets the sound, so a full volley does not ask for it twenty
            // times.
            archerUnits[i].OnLate(attackSFX: i == 0, fouce);
        }
    }
}
