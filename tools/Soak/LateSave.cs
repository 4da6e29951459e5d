/*
 * Fills a save with random but related progress. The wave is drawn first, and its share of all
 * waves then scales the levels of player, castle, archers and heroes through Grown. Archers and
 * hero slots are derived from those levels, so these must be set before them. All draws come from
 * the caller's generator in a fixed order, so an added or moved draw changes what a seed gives.
 */
using Game.Excel.Data;
using Game.LocalCfg;
using Game.Observables;
using Game.Units;

namespace Tools.Soak;

/// <summary>A player anywhere from the end of the tutorial to beyond the last wave, too weak for it as often as too strong.</summary>
internal static class LateSave
{
    public static void Fill(GameDataObservable data, Random random)
    {
        int waves = CfgWaveRepository.GetAll().Count;
        // One save in five lies around the end: with 100 waves, 99 to 102. The others get 11 to
        // 99.
        data.Wave = random.Next(5) == 0 ? waves + random.Next(-1, 3) : random.Next(11, waves);
        double progress = (double)data.Wave / waves;

        // The exponent is drawn evenly, from 3 up to 10, so small fortunes are as likely as huge
        // ones.
        data.Gold = (long)Math.Pow(10, 3 + 7 * random.NextDouble());
        data.Level = data.SkillPoint = Grown(CfgLevelRepository.GetAll().Count);
        data.CastleLevel = Grown(CastleSpritesCfgRepository.GetAll().Count);
        data.ArcherLevel = Grown(CfgArcherLevelRepository.GetAll().Count);
        ArcherSpritesCfgRepository.GetByLevel(data.ArcherLevel, out var tier);
        data.Archers = [.. Enumerable.Range(0, Math.Min(data.ArcherLevel, UnitManager.MaxArchers)).Select(_ => new ArcherData { Level = tier.Level })];
        data.Guide = [.. CfgGuideRepository.GetAll().Keys];
        data.GuideState = data.Guide.ToDictionary(id => id, _ => true);

        foreach (var treasure in data.TreasuresConfig)
        {
            treasure.Unlock = random.Next(2) == 0;
        }

        int[] heroes = [.. UnitsCfgRepository.GetAll().Values.Where(unit => unit is { Type: UnitType.Hero, PriceType: PriceType.Gold }).Select(unit => unit.Code)];
        random.Shuffle(heroes);
        var slots = CastleSpritesCfgRepository.GetAll().Where(row => row.Key <= data.CastleLevel).SelectMany(row => row.Value.GetSlotKeys()).Distinct();
        data.UnlockUnit.Clear();
        data.SlotDatas.Clear();
        // Zip stops at the shorter list, and the shuffled codes give each slot a different hero.
        foreach (var (slot, code) in slots.Zip(heroes))
        {
            var hero = new Game.Observables.UnitProperty(code) { Level = Grown(waves) };
            // A base damage of 5 at level 4 becomes 8; zero stays zero.
            hero.Damage += hero.Damage == 0 ? 0 : hero.Level - 1;
            data.UnlockUnit.Add(hero);
            data.AddSlotData(slot, code);
        }

        // With most 50 and progress 0.5 this gives 15 to 49. The clamp matters once progress nears
        // or passes 1.
        int Grown(int most) => Math.Clamp((int)(most * progress * (0.6 + 1.4 * random.NextDouble())), 1, most);
    }
}
