/*
 * Runs a headless game that is held on its title screen and checks what a player can do there:
 * start only with the agreement ticked, open a document from a link, and read the same privacy
 * notice as in the settings. Taps are aimed from the bounds of the agreement line. Layout turns a
 * panel into strings, so that panels from two games can be compared.
 */
using Game.UI;

namespace Tests;

public sealed class TitleTests
{
    [Fact]
    public void Start_needs_the_tick_which_is_stored_at_every_change_and_preset_at_the_next_start()
    {
        using var game = new HeadlessGame(new() { StayOnTitle = true });
        Assert.Equal(40, game.Stage.FrameRateCap);
        game.Click("StartBtn");
        Assert.Equal("请先同意勾选用户协议！", game.Text("ToastText"));
        Assert.True(game.Shows("ToastMark"));

        game.Click("Agree");
        game.Click("StartBtn");
        Assert.False(game.Shows("Loading"));
        Assert.False(game.Stage.Assets.IsHeld(Loading.Address));

        game.Restart();
        Assert.True(game.Find<Toggle>("Agree").IsOn);
        game.Click("Agree");
        // The fallback of -1 tells an unticked box, stored as 0, from a key that was not stored at
        // all.
        Assert.Equal(0, game.Store.GetInt(Loading.AgreeKey, fallback: -1));
    }

    [Theory]
    [InlineData(0.1f, null)]
    [InlineData(0.5f, "用户协议")]
    [InlineData(0.85f, "隐私政策")]
    public void Only_a_link_of_the_agreement_line_opens_a_document(float along, string? title)
    {
        using var game = new HeadlessGame(new() { StayOnTitle = true });
        var line = game.Find<Label>("AgreementText").ScreenBounds;
        // The share runs from the line's left edge, so 0.5 taps its middle, at half its height.
        game.Tap(new Vector2(float.Lerp(line.Min.X, line.Max.X, along), line.Center.Y));
        game.Wait(1);

        Assert.Equal(title, game.Shows("Document") ? game.Text("Document/TitleText") : null);
    }

    [Fact]
    public void The_title_and_the_settings_show_the_privacy_notice_in_one_look()
    {
        // Strings outlive the first game, which is disposed before the second one starts.
        string[] fromTitle;
        using (var game = new HeadlessGame(new() { StayOnTitle = true }))
        {
            var line = game.Find<Label>("AgreementText").ScreenBounds;
            game.Tap(new Vector2(float.Lerp(line.Min.X, line.Max.X, 0.85f), line.Center.Y));
            game.Wait(1);
            fromTitle = Layout(game, "Document/Frame");
        }

        using var settings = new HeadlessGame();
        settings.Click("ConfigBtn");
        settings.Click("PrivateInfoBtn");
        settings.Wait(1);
        Assert.Equal(fromTitle, Layout(settings, "PrivateInfo/Frame"));
    }

    /// <summary>Where each piece of a panel stands, how large it is, and what it says or shows.</summary>
    private static string[] Layout(HeadlessGame game, string panel) =>
        [.. game.Find<Widget>(panel).GetAll<Widget>().Select(piece => $"{piece.Name} {piece.ScreenBounds.Center} {piece.Size} {(piece as Label)?.Text} {(piece as Image)?.Sprite?.Name}")];
}
