namespace Engine;

/// <summary>
/// An object of the scene: a named place in a tree, carrying components. A plain node is invisible and is
/// measured in world units; what is drawn is a <see cref="Widget"/>.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Func<Node>? template;
    private Ticket? ticket;
    private bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
            {
                child.SetParent(this);
            }
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
            {
                Add(component);
            }
        }
    }

    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In the scene and active, as are all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Ends when the object is destroyed, at the end of the frame that asked for it.</summary>
    public Lifetime Lifetime { get; } = new();

    public bool IsDestroyed => Lifetime.Ended;

    /// <summary>Builds a tree, outside the scene, that remembers its template and so can be copied.</summary>
    public static T Build<T>(Func<T> template)
        where T : Node
    {
        var node = template();
        node.template = template;
        return node;
    }

    /// <summary>Builds afresh from this object's template: it is active if this one is, and shares nothing else.</summary>
    public Node Copy(Node parent)
    {
        var copy = Build(template ?? throw new InvalidOperationException($"'{Name}' was not built from a template."));
        copy.Active = Active;
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, or a root of the scene, keeping its local placement.</summary>
    public void SetParent(Node? parent)
    {
        if (IsDestroyed)
        {
            return;
        }

        Siblings?.Remove(this);
        Parent = parent;
        isRoot = parent is null;
        Siblings!.Add(this);
        Refresh();
        if (parent is { IsDestroyed: true })
        {
            Destroy();
        }
    }

    public void BringToFront()
    {
        if (Siblings is { } siblings && siblings.Remove(this))
        {
            siblings.Add(this);
        }
    }

    public void SendToBack()
    {
        if (Siblings is { } siblings && siblings.Remove(this))
        {
            siblings.Insert(0, this);
        }
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Scene.AtEndOfFrame(DestroyNow);

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    private List<Node>? Siblings => isRoot ? Stage.Current.Scene.Roots : Parent?.children;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Siblings?.Remove(this);
        isRoot = false;
        Parent = null;
        Refresh();
        Release();
    }

    private void Release()
    {
        foreach (var component in components.ToArray())
        {
            component.Release();
        }

        Lifetime.End();
        foreach (var child in children.ToArray())
        {
            child.Release();
        }
    }

    // The whole tree learns its state before any component is told, so a callback may change it again.
    private void Refresh()
    {
        if (MarkLive())
        {
            TellComponents();
        }
    }

    private bool MarkLive()
    {
        bool live = Active && (Parent?.IsLive ?? isRoot);
        if (live == IsLive)
        {
            return false;
        }

        IsLive = live;
        if (this is IUpdate)
        {
            (ticket ??= new Ticket(this)).Set(live);
        }

        foreach (var child in children)
        {
            child.MarkLive();
        }

        return true;
    }

    private void TellComponents()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (int i = 0; i < children.Count; i++)
        {
            children[i].TellComponents();
        }
    }
}
