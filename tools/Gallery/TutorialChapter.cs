using Tools.Headless;

namespace Tools.Gallery;

/// <summary>Every step of every guide, as a new player meets them.</summary>
internal static class TutorialChapter
{
    public static void Shoot(Album album)
    {
        using var game = new HeadlessGame(new() { Tutorial = true });
        game.PlayTutorial(step => album.Take(game, $"tutorial-{step.GuideId:00}-{step.Step}"));
    }
}
