using Game;

namespace Tools.Headless;

// What a player sees and does. A widget is given by its name, or by a path such as "Shop/CloseBtn" whose
// earlier names are those of any of its ancestors, in order.
public sealed partial class HeadlessGame
{
    /// <summary>Long enough for a dialog to load and pop in, or to leave.</summary>
    private const float SettleTime = 0.4f;

    /// <summary>The live components, or objects, of a type.</summary>
    public List<T> All<T>()
        where T : class => Stage.Scene.GetAll<T>().FindAll(item => (item as Node ?? (item as Component)!.Owner).IsLive);

    /// <summary>The front-most live widget of that name.</summary>
    public T Find<T>(string path)
        where T : Widget => Matches<T>(path).LastOrDefault() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} '{path}' on screen.");

    public bool Shows(string path) => Matches<Widget>(path).Any();

    /// <summary>The text of a label, or of all the labels inside another widget with a blank between them.</summary>
    public string Text(string path) => string.Join(' ', Find<Widget>(path).GetAll<Label>().Where(label => label.IsLive).Select(label => label.Text));

    /// <summary>The text of the message pop-up, while there is one.</summary>
    public string? TipText => Game.UI.Tip.Exist ? Text("TipText") : null;

    /// <summary>The widget is on screen and nothing lies over its centre.</summary>
    public bool CanClick(string path) => Matches<Widget>(path).Any(IsReachable);

    /// <summary>What the player has chosen, in the game, to end it, as the window's host reads it after each frame.</summary>
    public bool Quitting => GameApp.Quitting;

    /// <summary>Closes the window as the player does, and lets what that opens settle; true when the game may end now.</summary>
    public bool CloseWindow()
    {
        bool ends = GameApp.MayClose();
        Wait(SettleTime);
        return ends;
    }

    /// <summary>Clicks through the real hit-test, then lets what that opens or closes settle.</summary>
    public void Click(string path)
    {
        Tap(path);
        Wait(SettleTime);
    }

    /// <summary>Clicks and steps one frame only.</summary>
    public void Tap(string path) => Tap(PointOf(path));

    public void Tap(Vector2 point)
    {
        Stage.Pointer.Move(point);
        Stage.Pointer.Down(point);
        Stage.Pointer.Up(point);
        Step();
    }

    /// <summary>Presses, moves in a straight line for half a second, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int Frames = 20;
        Stage.Pointer.Move(from);
        Stage.Pointer.Down(from);
        for (int i = 1; i <= Frames; i++)
        {
            Step();
            Stage.Pointer.Move(Vector2.Lerp(from, to, (float)i / Frames));
        }

        Stage.Pointer.Up(to);
        Step();
    }

    /// <summary>Turns the wheel over a widget; negative scrolls down.</summary>
    public void Wheel(string path, float notches)
    {
        Stage.Pointer.Wheel(PointOf(path), notches);
        Step();
    }

    /// <summary>The centre of a widget that the pointer can reach; throws, naming what is in the way, if it cannot.</summary>
    public Vector2 PointOf(string path) => Matches<Widget>(path).LastOrDefault(IsReachable)?.ScreenBounds.Center
        ?? throw new InvalidOperationException($"'{path}' is out of reach: the pointer finds '{HitTest.At(Find<Widget>(path).ScreenBounds.Center)?.Name}'.");

    public static bool IsReachable(Widget widget)
    {
        var center = widget.ScreenBounds.Center;
        return new Bounds(Vector2.Zero, Camera.ScreenSize).Contains(center) && Lineage(HitTest.At(center)).Contains(widget);
    }

    private static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    private IEnumerable<T> Matches<T>(string path)
        where T : Widget
    {
        string[] names = path.Split('/');
        return All<T>().Where(widget => widget.Name == names[^1]
            && Lineage(widget).Aggregate(names.Length, (left, node) => left > 0 && node.Name == names[left - 1] ? left - 1 : left) == 0);
    }
}
