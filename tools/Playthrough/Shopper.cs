/*
 * Decides what the steady player buys after a battle, and buys it through the same buttons a
 * person would use. Shop spends the talent points, then asks Offers again and again for what is on
 * sale and takes the one with the most gain for its price. Each offer carries its own clicks,
 * which start at the main menu and must end there, because the next purchase starts from it. The
 * pay of the last battle that paid is remembered between calls and is also handed to the
 * appraisal.
 */
using Game.Excel.Data;
using Game.LocalCfg;
using Game.Observables;
using Game.UI;
using Tools.Headless;

namespace Tools.Playthrough;

/// <summary>Spends talent points, then gold: always on what seems the best value, saving for it if it is within a few battles' pay.</summary>
internal sealed class Shopper(HeadlessGame game)
{
    private const int BattlesWorthSavingFor = 2;

    /// <summary>How keen the player is on each talent, in the order of the screen.</summary>
    private static readonly float[] TalentLiking = [3, 2, 2, 4, 1, 2, 3, 3, 1.5f];

    private long pay;

    private GameDataObservable Data => game.Data;

    /// <param name="paid">What the last battle paid.</param>
    /// <param name="heldUp">The next wave has beaten the player, who therefore saves for nothing.</param>
    public void Shop(long paid, bool heldUp)
    {
        // A battle that paid nothing leaves the earlier pay standing.
        pay = paid > 0 ? paid : pay;
        // With a pay of 200 and 500 gold in hand, offers up to 900 are weighed. If the best costs
        // 800, the loop below ends and the gold is kept for it, even if something cheaper could be
        // had now.
        long soon = heldUp ? 0 : BattlesWorthSavingFor * pay;
        SpendTalentPoints();
        // The offers are made afresh each round, since a purchase changes prices, levels and free
        // slots.
        while (Offers().Where(offer => offer.Price <= Data.Gold + soon).MaxBy(offer => offer.Gain / offer.Price) is { } best
            && best.Price <= Data.Gold)
        {
            long left = Data.Gold - best.Price;
            best.Buy();
            // Shows at once when the clicks bought nothing, or when the price worked out here
            // differs from the one the game took.
            if (Data.Gold != left)
            {
                throw new InvalidOperationException($"A purchase for {best.Price} left {Data.Gold} gold, not {left}.");
            }
        }
    }

    private void SpendTalentPoints()
    {
        while (Data.SkillPoint > 0 && game.Shows("SkillBtn") && NextTalent() is > 0 and int number)
        {
            game.Click("SkillBtn");
            game.Click($"Skill{number}Btn");
            game.Click("UpLevelBtn");
            game.Click("TalentCloseBtn");
        }
    }

    /// <summary>Counted from 1; 0 when all are at their caps.</summary>
    private int NextTalent() => Talent.All.Index()
        .Where(talent => talent.Item.Level(Data.GlobalBuff) < talent.Item.MaxLevel)
        .OrderBy(talent => (talent.Item.Level(Data.GlobalBuff) + 1) / TalentLiking[talent.Index])
        .Select(talent => talent.Index + 1)
        .FirstOrDefault();

    private IEnumerable<Offer> Offers()
    {
        var appraisal = new Appraisal(Data, game.State, pay);
        if (CastleSpritesCfgRepository.GetAll().GetValueOrDefault(Data.CastleLevel + 1) is { } castle)
        {
            // The castle's price stands in the row of the level to be reached, unlike the archers'
            // below, which stands in the row of the present level.
            yield return new(castle.Price, appraisal.OfCastle(castle, needsSlot: FreeSlot() is null), () => game.Click("UpgradeCastle"));
        }

        if (CfgArcherLevelRepository.GetById(Data.ArcherLevel + 1) is not null)
        {
            yield return new(CfgArcherLevelRepository.GetById(Data.ArcherLevel)!.NeedGold, appraisal.OfArcherLevel(), () => game.Click("UpgradeArcher"));
        }

        if (game.Shows("WorkerBtn") && HumanWorkersCfgRepository.GetAll().GetValueOrDefault(Data.Worker.Count + 1) is { } worker)
        {
            yield return new(worker.Price, appraisal.OfWorker(), () => Click("WorkerBtn", "HireBtn", "WorkerCloseBtn"));
        }

        foreach (var offer in HeroOffers(appraisal).Concat(game.Shows("TreasureBtn") ? TreasureOffers(appraisal) : []))
        {
            yield return offer;
        }
    }

    private IEnumerable<Offer> HeroOffers(Appraisal appraisal)
    {
        foreach (var unit in UnitsCfgRepository.GetAll().Values)
        {
            // A hero not yet owned needs a free slot. An owned one is levelled only while placed,
            // because the clicks reach him through his slot, and only up to the wave before the
            // present one: in wave 10, up to level 9.
            if (!Data.GetUnitProperty(unit.Code, out var hero))
            {
                if (FreeSlot() is { } free && appraisal.OfHero(unit) is > 0 and var gain)
                {
                    // A missing price counts as 0, and a gain divided by 0 is infinity, so such a
                    // hero outranks whatever costs gold.
                    yield return new(unit.Price ?? 0, gain, () => Recruit(unit, free));
                }
            }
            else if (Data.HasSlotData(unit.Code, out var slot) && hero.Level < Data.Wave - 1 && hero.Level != unit.MaxLevel)
            {
                yield return new(Game.UI.UnitProperty.GoldPerLevel * hero.Level, appraisal.OfHeroLevel(hero), () => Click(slot.Key, "LevelBtn", "UnitListCloseBtn"));
            }
        }
    }

    private IEnumerable<Offer> TreasureOffers(Appraisal appraisal)
    {
        var equipped = Array.FindAll(Data.TreasuresConfig, treasure => treasure.Equip);
        // Null as long as a place is free, in which case a new treasure displaces nothing.
        var weakest = equipped.Length == Data.ActiveTreasuresName.Length ? equipped.MinBy(Worth) : null;
        foreach (var treasure in Data.TreasuresConfig)
        {
            var info = new TreasureInfo(treasure);
            if (treasure.Equip && info.NotMaxLv)
            {
                float gain = appraisal.OfTreasure(treasure, treasure.Level + 1) - Worth(treasure);
                yield return new(info.LvPrice, gain, () => Click("TreasureBtn", treasure.Name, "LvUpBtn", "TreasuresCloseBtn"));
            }
            else if (!treasure.Unlock && Worth(treasure) - (weakest is null ? 0 : Worth(weakest)) is > 0 and var gain)
            {
                string[] makeRoom = weakest is null ? [] : [weakest.Name, "TakeOffBtn"];
                // The weakest comes off first, to leave a place for the new one to be equipped.
                yield return new(info.BuyPrice, gain, () => Click(["TreasureBtn", .. makeRoom, treasure.Name, "TreasureBuyBtn", "EquipBtn", "TreasuresCloseBtn"]));
            }
        }

        float Worth(Treasures treasure) => appraisal.OfTreasure(treasure, treasure.Level);
    }

    /// <summary>
    /// Looks through the slots of all castle levels reached so far; null when each is taken.
    /// </summary>
    private string? FreeSlot() => CastleSpritesCfgRepository.GetAll()
        .Where(level => level.Key <= Data.CastleLevel)
        .SelectMany(level => level.Value.GetSlotKeys())
        .FirstOrDefault(key => Data.GetSlotData(key) is null);

    private void Recruit(Unit unit, string slot)
    {
        string cell = $"ListView/{unit.Code}";
        game.Click(slot);
        // The hero's cell may lie outside the visible part of the list, so this scrolls until it
        // can be clicked, 20 notches at most.
        for (int notches = 0; notches < 20 && !game.CanClick(cell); notches++)
        {
            game.Wheel("ListView", -1);
            game.Wait(0.3f);
        }

        Click(cell, "BuyBtn", "TakeToggle", "UnitListCloseBtn");
    }

    private void Click(params string[] buttons) => Array.ForEach(buttons, game.Click);

    /// <param name="Gain">By what share the player expects it to make the castle stronger.</param>
    private sealed record Offer(long Price, float Gain, Action Buy);
}
