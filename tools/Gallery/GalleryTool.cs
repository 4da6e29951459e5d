/*
 * Maps chapter names to the methods that shoot them and runs one or all, in table order, into a
 * single album. Its result is an exit code: 0 when all text fits, 1 when the album counted faults,
 * 2 for an unknown chapter.
 */
namespace Tools.Gallery;

/// <summary>Writes a picture of every screen, drawn by the real renderer with no display.</summary>
internal static class GalleryTool
{
    private static readonly (string Name, Action<Album> Shoot)[] Chapters =
    [
        ("title", TitleChapter.Shoot),
        ("castles", CastleChapter.Shoot),
        ("heroes", HeroesChapter.Shoot),
        ("hud", HudChapter.Shoot),
        ("battle", BattleChapter.Shoot),
        ("battle-panels", BattlePanelsChapter.Shoot),
        ("video", VideoChapter.Shoot),
        ("shop", ShopChapter.Shoot),
        ("talents", TalentsChapter.Shoot),
        ("treasures", TreasuresChapter.Shoot),
        ("workers", WorkersChapter.Shoot),
        ("rewards", RewardsChapter.Shoot),
        ("settings", SettingsChapter.Shoot),
        ("tutorial", TutorialChapter.Shoot),
        ("save", SaveChapter.Shoot),
        ("art", ArtChapter.Shoot),
    ];

    public static int Run(string folder, string? only)
    {
        // A null name picks the whole table; the comparison is exact, case included.
        var chosen = Array.FindAll(Chapters, chapter => only is null || chapter.Name == only);
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"The chapters are: {string.Join(", ", Chapters.Select(chapter => chapter.Name))}");
            return 2;
        }

        // Opened only after the name is checked, so a mistyped chapter creates no folder.
        using var album = new Album(folder);
        Array.ForEach(chosen, chapter => chapter.Shoot(album));
        return album.Faults == 0 ? 0 : 1;
    }
}
