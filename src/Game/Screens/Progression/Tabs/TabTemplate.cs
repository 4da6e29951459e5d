namespace Game.UI;

/// <summary>Tabs that rise from behind the top edge of a dark page.</summary>
internal static class TabTemplate
{
    /// <summary>What the tabs take of the height, above the page.</summary>
    public const float Height = 56;

    private const float Width = 168;
    private const float Gap = 6;
    private const float Indent = 16;
    private const float Sink = 8;

    /// <summary>The part of a tab that is hidden behind the page.</summary>
    private const float Foot = 20;

    /// <summary>A tab with a two-character caption, which shows <paramref name="page"/> while it is chosen.</summary>
    public static ToggleAnimation Tab(string name, string icon, string caption, Node? page = null) => Build(name, icon, caption, page, null);

    /// <summary>A tab that only says that it cannot be opened yet.</summary>
    public static ToggleAnimation Locked(string name, string caption) =>
        Build(name, "lock", caption, null, new Button($"{name}Lock") { Fill = Insets.None });

    /// <summary>Fills its parent with the tabs, of which one at a time is on, over a dark page that holds the content.</summary>
    public static Widget Book(ToggleAnimation[] tabs, params Widget[] content)
    {
        var strip = new Widget("Tabs") { Fill = Insets.None };
        var group = Array.ConvertAll(tabs, tab => tab.Toggle);
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].Toggle.Group = group;
            strip.With(tabs[i].Rect.At(Anchors.TopLeft, Indent + i * (Width + Gap)));
        }

        var page = new Image(Skin.Panel) { Name = "Pages", Fill = new(0, Height, 0, 0), TakesPointer = true, Children = content };
        return new("Book") { Fill = Insets.None, Children = [strip, page] };
    }

    private static ToggleAnimation Build(string name, string icon, string caption, Node? page, Button? lockMask)
    {
        var on = Face(Skin.Panel, Palette.Yellow).Hidden();
        var off = Face(Skin.Card, Palette.Brown);
        var toggle = new Toggle(name) { Fill = Insets.None, OnLook = on, OffLook = off, Children = [on, off] };
        var rect = new Widget { Size = new(Width, Height + Foot), Children = lockMask is null ? [toggle] : [toggle, lockMask] };
        return new() { Top2Bottom = true, Top = 0, Bottom = -Sink, Rect = rect, Toggle = toggle, LockMask = lockMask, TargetPanel = page };

        Image Face(Sprite skin, Color color) =>
            new(skin) { Fill = Insets.None, Children = [Kit.Line(Kit.Icon(icon, 36), Kit.Text("Caption", 30, color, caption)).At(Anchors.Top, 0, -8)] };
    }
}
