using System.ComponentModel;
using CommunityToolkit.Mvvm.Input;

namespace Engine;

/// <summary>Ties widgets to observable models, one way, for one lifetime. Each binding applies the present value at once.</summary>
public sealed class BindingSet(Lifetime lifetime)
{
    /// <summary>Reads again whenever <paramref name="source"/> notifies, and applies the value if it is a new one.</summary>
    public void Value<TSource, T>(TSource source, Func<TSource, T> read, Action<T> apply)
        where TSource : INotifyPropertyChanged
    {
        var last = read(source);
        apply(last);
        Listen(source, () =>
        {
            var value = read(source);
            if (!EqualityComparer<T>.Default.Equals(value, last))
            {
                Guard.Run(last = value, apply);
            }
        });
    }

    /// <summary>
    /// Runs <paramref name="refresh"/> now and whenever one of the sources notifies: for a view whose state follows
    /// several models at once, which a value read from one of them would leave behind when another moved it.
    /// </summary>
    public void Changed(Action refresh, params INotifyPropertyChanged[] sources)
    {
        refresh();
        foreach (var source in sources)
        {
            Listen(source, () => Guard.Run(refresh));
        }
    }

    public void Text<TSource>(Label label, TSource source, Func<TSource, string?> read)
        where TSource : INotifyPropertyChanged => Value(source, read, text => label.Text = text ?? "");

    public void Text<TSource>(Label label, TSource source, Func<TSource, long> read)
        where TSource : INotifyPropertyChanged => Value(source, read, number => label.Text = number.ToText());

    public void Shown<TSource>(Node node, TSource source, Func<TSource, bool> read)
        where TSource : INotifyPropertyChanged => Value(source, read, shown => node.Active = shown);

    public void Click(Button button, Action action) => button.Clicked.Listen(lifetime, action);

    public void Click<T>(Button button, IRelayCommand<T> command, T parameter) => Click(button, () => command.Execute(parameter));

    /// <summary>Answers an interaction request, or a widget's signal.</summary>
    public void On<T>(Signal<T> signal, Action<T> handler) => signal.Listen(lifetime, handler);

    public void On(Signal signal, Action handler) => signal.Listen(lifetime, handler);

    /// <summary>Fills a layout group with one cell for each item, the item being the data context of the cell's view.</summary>
    public void Items<T>(Widget group, IEnumerable<T> items, Func<Widget> cellTemplate)
        where T : ViewModelBase
    {
        foreach (var item in items)
        {
            var cell = Node.Build(cellTemplate);
            cell.SetParent(group);
            cell.Get<UIView<T>>()!.ViewModel = item;
            lifetime.OnEnd(cell.Destroy);
        }
    }

    private void Listen(INotifyPropertyChanged source, Action refresh)
    {
        var stage = Stage.Current;
        source.PropertyChanged += Refresh;
        stage.Subscriptions++;
        lifetime.OnEnd(() =>
        {
            source.PropertyChanged -= Refresh;
            stage.Subscriptions--;
        });

        void Refresh(object? sender, PropertyChangedEventArgs change) => refresh();
    }
}
