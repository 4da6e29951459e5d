namespace Engine;

/// <summary>Moves a value over time, for as long as the object that it belongs to exists.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, which ends at exactly 1.</summary>
    public static Routine Run(Node owner, float seconds, Func<float, float> ease, Action<float> apply, Action? completed = null) =>
        Routines.Run(Steps(seconds, ease, apply, completed), owner.Lifetime);

    public static Routine MoveTo(this Node node, Vector2 position, float seconds, Func<float, float> ease, Action? completed = null)
    {
        var from = node.Position;
        return Run(node, seconds, ease, t => node.Position = Vector2.Lerp(from, position, t), completed);
    }

    public static Routine ScaleTo(this Node node, Vector2 scale, float seconds, Func<float, float> ease)
    {
        var from = node.Scale;
        return Run(node, seconds, ease, t => node.Scale = Vector2.Lerp(from, scale, t));
    }

    private static IEnumerator<Wait> Steps(float seconds, Func<float, float> ease, Action<float> apply, Action? completed)
    {
        for (float time = 0; time < seconds - 1e-5f; time += Frame.Delta)
        {
            apply(ease(time / seconds));
            yield return Wait.Frame;
        }

        apply(1);
        completed?.Invoke();
    }
}
