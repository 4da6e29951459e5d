namespace Game.UI;

/// <summary>One tab of a screen: it slides out and shows its page while it is the chosen one.</summary>
public sealed class ToggleAnimation
{
    public float Left { get; init; } = -534.4f;

    public float Right { get; init; } = -495.8f;

    public float Top { get; init; }

    public float Bottom { get; init; }

    /// <summary>Slides between <see cref="Top"/> and <see cref="Bottom"/> instead of <see cref="Left"/> and <see cref="Right"/>.</summary>
    public bool Top2Bottom { get; init; }

    public required Widget Rect { get; init; }

    public required Toggle Toggle { get; init; }

    /// <summary>Covers a tab that cannot be opened yet.</summary>
    public Button? LockMask { get; init; }

    public Node? TargetPanel { get; init; }

    /// <summary>Opens a screen's tabs on one of them, silently; from then on each change slides them, and plays <paramref name="sound"/>.</summary>
    public static void Bind(BindingSet bind, IReadOnlyList<ToggleAnimation> tabs, int chosen, string? sound = null)
    {
        for (int i = 0; i < tabs.Count; i++)
        {
            var tab = tabs[i];
            tab.Init(i == chosen);
            bind.On(tab.Toggle.Changed, on =>
            {
                if (sound is not null)
                {
                    AudioManager.Instance.PlayOneShot(sound);
                }

                tab.SetActive(on);
            });
        }
    }

    public void Init(bool active)
    {
        Toggle.SetIsOnWithoutNotify(active);
        LockMask?.Clicked.Listen(Rect.Lifetime, () => Tip.Show("99级解锁，敬请期待。"));
        SetActive(active);
    }

    public void SetActive(bool active)
    {
        Rect.Position = Top2Bottom ? Rect.Position with { Y = active ? Top : Bottom } : Rect.Position with { X = active ? Left : Right };
        if (active)
        {
            Rect.BringToFront();
        }
        else
        {
            Rect.SendToBack();
        }

        TargetPanel?.Active = active;
    }
}
