namespace Engine;

/// <summary>The trees of objects that exist, and the calls that they are owed each frame.</summary>
public sealed class Scene
{
    private readonly Queue<Component> starting = new();
    private readonly Queue<Action> endOfFrame = new();

    internal List<Node> Roots { get; } = [];

    internal List<Ticket> Tickets { get; } = [];

    internal int NodeCount => GetAll<Node>().Count;

    /// <summary>Puts a tree into the scene as a root.</summary>
    public static T Add<T>(T node)
        where T : Node
    {
        node.SetParent(null);
        return node;
    }

    /// <summary>The first live widget of that name.</summary>
    public static Widget? FindWidget(string name) =>
        Stage.Current.Scene.GetAll<Widget>().Find(widget => widget.IsLive && widget.Name == name);

    /// <summary>Every object and component of a type, active or not.</summary>
    public List<T> GetAll<T>()
        where T : class => [.. Roots.SelectMany(root => root.GetAll<T>())];

    /// <summary>Fills a list with the live canvases, back to front.</summary>
    internal void GetCanvases(List<Canvas> canvases)
    {
        canvases.Clear();
        foreach (var root in Roots)
        {
            if (root is Canvas { IsLive: true } canvas)
            {
                int at = canvases.Count;
                while (at > 0 && canvases[at - 1].Order > canvas.Order)
                {
                    at--;
                }

                canvases.Insert(at, canvas);
            }
        }
    }

    internal void QueueStart(Component component) => starting.Enqueue(component);

    internal void AtEndOfFrame(Action action) => endOfFrame.Enqueue(action);

    internal void StartComponents()
    {
        while (starting.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    internal void FixedUpdate() => Call(static ticket => ticket.Fixed?.FixedUpdate());

    internal void Update() => Call(static ticket => ticket.Update?.Update());

    internal void LateUpdate() => Call(static ticket => ticket.Late?.LateUpdate());

    internal void EndFrame()
    {
        StartComponents();
        while (endOfFrame.TryDequeue(out var action))
        {
            action();
        }

        Tickets.RemoveAll(static ticket => !(ticket.Listed = ticket.On));
    }

    internal void Clear()
    {
        while (Roots.Count > 0)
        {
            Roots[0].DestroyNow();
        }
    }

    private void Call(Action<Ticket> call)
    {
        StartComponents();
        for (int i = 0, count = Tickets.Count; i < count; i++)
        {
            if (Tickets[i].On)
            {
                Guard.Run(Tickets[i], call);
            }
        }
    }
}
