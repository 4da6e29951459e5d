namespace Engine;

/// <summary>Keeps one callback's exception from ending the frame: it goes to the host instead.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static run => run());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public static void Report(Exception error) => Stage.Current.Platform.ReportError(error);
}
