/*
 * Photographs the hero slots and the list that opens from them, in four separate games. Each
 * method starts its own game from a prepared save or table, clicks a slot, then clicks heroes by
 * their code. Nothing carries over from one to the next, so their order does not matter.
 */
using System.Text.Json.Nodes;
using Game.LocalCfg;
using Game.Observables;
using Tools.Headless;

namespace Tools.Gallery;

/// <summary>The slots and the hero list: in a new game, one level on, in a late one, and with the dearest price that must fit.</summary>
internal static class HeroesChapter
{
    public static void Shoot(Album album)
    {
        NewGame(album);
        Levelled(album);
        LateGame(album);
        NineDigitPrice(album);
    }

    private static void NewGame(Album album)
    {
        using var game = new HeadlessGame(new() { Save = data => data.CastleLevel = 2 });
        album.Take(game, "slots-new");
        game.Click("Slot2F3");
        album.Take(game, "heroes-new-hint");
        game.Click("9");
        album.Take(game, "heroes-new-owned");
        game.Click("13");
        album.Take(game, "heroes-new-for-sale");
    }

    /// <summary>The first hero one level up, where its skill has grown by one step.</summary>
    private static void Levelled(Album album)
    {
        // Index 0 must be the hero with code 9 clicked below, or the picture shows one that was
        // not levelled.
        using var game = new HeadlessGame(new() { Save = data => data.UnlockUnit[0].Level = 2 });
        game.Click("Slot2F2");
        game.Click("9");
        album.Take(game, "heroes-levelled");
    }

    private static void LateGame(Album album)
    {
        using var game = new HeadlessGame(new() { Save = Veteran });
        album.Take(game, "slots-late");
        game.Click("Slot2F2");
        foreach (var hero in UnitsCfgRepository.GetAll().Values)
        {
            // Brings the hero's row into view before it is clicked, taking the list to be in table
            // order. The 0.2 second wait lets the scrolling finish first.
            game.Find<ScrollView>("ListView").ScrollTo(UnitsCfgRepository.GetAll().Values.ToList().IndexOf(hero), 0.1f);
            game.Wait(0.2f);
            game.Click($"UnitList/{hero.Code}");
            album.Take(game, $"heroes-late-{hero.Name}");
        }
    }

    private static void NineDigitPrice(Album album)
    {
        var units = JsonNode.Parse(AssetFiles.ReadTable("Castle/Units")!)!;
        // Only the parsed copy changes, and the whole table is passed on with this one price
        // replaced. The number still fits an int.
        units["Hunter"]!["Price"] = 888_888_888;
        using var game = new HeadlessGame(new() { Tables = new Dictionary<string, string> { ["Castle/Units"] = units.ToJsonString() } });
        game.Click("Slot2F2");
        game.Click("11");
        album.Take(game, "heroes-dearest");
    }

    private static void Veteran(GameDataObservable data)
    {
        (data.Wave, data.CastleLevel, data.Gold) = (100, 30, 123_456_789);
        // Level 88 or the hero's own cap, if lower: a cap of 50 gives 50, while no cap or one of
        // 100 gives 88.
        data.UnlockUnit = [.. UnitsCfgRepository.GetAll().Values.Select(hero => new UnitProperty(hero.Code) { Level = Math.Min(88, hero.MaxLevel ?? 88) })];
        // Adds one damage for each level above the first, so 10 at level 88 becomes 97. Heroes
        // with zero damage stay at zero. The levels must be set before this runs.
        data.UnlockUnit.ForEach(hero => hero.Damage += hero.Damage > 0 ? hero.Level - 1 : 0);
        // 2F/2 is left out of this list; it is the slot that LateGame clicks to open the hero
        // list.
        foreach (var (key, code) in new[] { ("1F/1", 17), ("1F/3", 15), ("2F/3", 11), ("3F/1", 18), ("3F/2", 14), ("3F/3", 13) })
        {
            data.AddSlotData($"Unit/{key}", code);
        }
    }
}
