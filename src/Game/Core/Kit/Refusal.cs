namespace Game.UI;

/// <summary>
/// Why an action would be refused now: the words of its tip, if it says any, and what follows them, such as the shop
/// that sells what has run out. Each refusable action has one member that gives its refusal, or null while it would go
/// ahead; its click tells that refusal, and its button's look shows that there is one.
/// </summary>
/// <param name="Words">Null for an action that refuses without a word, such as a button that only clicks.</param>
public sealed record Refusal(string? Words, Action? Then = null)
{
    /// <summary>Does nothing and says nothing.</summary>
    public static readonly Refusal Silent = new(Words: null);

    /// <summary>Shows the words in a tip, then does what follows them.</summary>
    public void Tell()
    {
        if (Words is not null)
        {
            Tip.Show(Words);
        }

        Then?.Invoke();
    }
}

/// <summary>
/// The one look of a button whose click would be refused, or could do nothing: its face turns grey and what stands
/// on the face fades. The button still answers a click, which says in a tip why nothing happened.
/// </summary>
public sealed class RefusedLook : Component
{
    private const float Faded = 0.55f;

    private readonly List<(Image Face, Sprite Sprite, Color Color)> faces = [];

    public bool Refused { get; private set; }

    public void Show(bool refused)
    {
        if (refused == Refused)
        {
            return;
        }

        Refused = refused;
        if (refused)
        {
            foreach (var face in Owner.GetAll<Image>().Where(image => image.Sprite?.Name.StartsWith(Skin.ButtonPrefix, StringComparison.Ordinal) == true))
            {
                faces.Add((face, face.Sprite!, face.Color));
                (face.Sprite, face.Color) = (Skin.RefusedButton, Color.White);
                Fade(face, Faded);
            }
        }
        else
        {
            foreach (var (face, sprite, color) in faces)
            {
                (face.Sprite, face.Color) = (sprite, color);
                Fade(face, 1);
            }

            faces.Clear();
        }
    }

    private static void Fade(Image face, float alpha)
    {
        foreach (var content in face.Children.OfType<Widget>())
        {
            content.Alpha = alpha;
        }
    }
}

public static partial class Kit
{
    /// <summary>Tells the refusal if there is one, and says whether there was: the action goes ahead on false.</summary>
    public static bool Told(this Refusal? refusal)
    {
        refusal?.Tell();
        return refusal is not null;
    }

    /// <summary>Gives a button the look of a refusal while it holds, or takes it away.</summary>
    public static void ShowRefused(this Button button, bool refused) => (button.Get<RefusedLook>() ?? button.Add(new RefusedLook())).Show(refused);

    /// <summary>
    /// Keeps a button's look at its action's refusal, asked again whenever one of the models that the refusal reads
    /// notifies; with none, the refusal never changes.
    /// </summary>
    public static void Refused(this BindingSet bind, Button button, Func<Refusal?> refusal, params System.ComponentModel.INotifyPropertyChanged[] sources) =>
        bind.Changed(() => button.ShowRefused(refusal() is not null), sources);
}
