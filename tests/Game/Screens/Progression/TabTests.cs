/*
 * Builds a strip of two tabs by hand, binds them with ToggleAnimation and clicks the second. One
 * case slides the chosen tab sideways and the other slides it vertically, and each must leave the
 * other axis alone.
 */
using Game.String;
using Game.UI;

namespace Tests.Progression;

public sealed class TabTests
{
    [Theory]
    [InlineData(false, -200, -8)]
    [InlineData(true, -100, 0)]
    public void The_chosen_tab_slides_out_comes_to_the_front_and_shows_its_page(bool vertical, float x, float y)
    {
        using var game = new HeadlessGame();
        ToggleAnimation[] tabs = [Tab("First", -300), Tab("Second", -100)];
        var strip = Scene.Add(new Canvas("Strip") { Order = CanvasOrder.Document, Children = [tabs[0].Rect, tabs[1].Rect] });
        // Both toggles share one group, so that choosing one releases the other.
        Array.ForEach(tabs, tab => tab.Toggle.Group = [tabs[0].Toggle, tabs[1].Toggle]);
        ToggleAnimation.Bind(new(strip.Lifetime), tabs, 0, AudioClipPath.BtnClick);
        Assert.Equal([true, false], tabs.Select(tab => tab.TargetPanel!.Active));
        // The tab chosen by Bind itself makes no click sound.
        Assert.Empty(game.Sounds);

        game.Click("Second");
        Assert.Equal([false, true], tabs.Select(tab => tab.TargetPanel!.Active));
        // The last child is the one in front. Sideways, x goes from -100 to Left, -200;
        // vertically, y goes from -8 to Top, 0.
        Assert.Equal((new Vector2(x, y), "Second"), (tabs[1].Rect.Position, strip.Children[^1].Name));
        Assert.Contains(AudioClipPath.BtnClick, game.Sounds);

        ToggleAnimation Tab(string name, float at)
        {
            var toggle = new Toggle(name) { Size = new(50), Position = new(at, -8) };
            return new() { Top2Bottom = vertical, Left = -200, Right = -100, Top = 0, Bottom = -8, Rect = toggle, Toggle = toggle, TargetPanel = new() };
        }
    }
}
