namespace Engine;

/// <summary>A top-level group of views.</summary>
public abstract class Window : UIViewGroup
{
    public ViewAnimation? ActivationAnimation { get; set; }

    public ViewAnimation? PassivationAnimation { get; set; }

    public WindowManager? Manager { get; private set; }

    /// <summary>Puts the window, still unseen, under its manager.</summary>
    public void Create(WindowManager manager, object? bundle)
    {
        Manager = manager;
        Rect.Alpha = 0;
        Owner.SetParent(manager.Canvas);
        OnCreateWindow(bundle);
    }

    public void Show()
    {
        Manager!.Current?.PassivationAnimation?.Play();
        Manager.Current = this;
        Rect.Alpha = 1;
        EnterAnimation?.Play();
        ActivationAnimation?.Play();
    }

    protected virtual void OnCreateWindow(object? bundle)
    {
    }
}

/// <summary>The canvas on which windows stand, and which of them is on top.</summary>
public sealed class WindowManager
{
    private static readonly LaunchLocal<WindowManager> Global = new(() => new());

    public static WindowManager Root => Global.Value;

    public Canvas Canvas { get; } = Scene.Add(new Canvas("Windows"));

    public Window? Current { get; internal set; }
}
