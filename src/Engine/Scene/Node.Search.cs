namespace Engine;

public partial class Node
{
    /// <summary>The descendant at a path of names such as "Unit/2F/2", active or not.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (string name in path.Split('/'))
        {
            node = node?.children.Find(child => child.Name == name);
        }

        return node;
    }

    /// <summary>This object if it is a <typeparamref name="T"/>, else its first component that is.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
        {
            return self;
        }

        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>()
        where T : class => GetAll<T>().FirstOrDefault();

    /// <summary>Every object and component of a type in this tree, active or not, parents first.</summary>
    public List<T> GetAll<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    private void Collect<T>(List<T> found)
    {
        if (this is T self)
        {
            found.Add(self);
        }

        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            child.Collect(found);
        }
    }
}
