namespace Game.UI;

/// <summary>
/// The one look of a button whose click would be refused, or could do nothing: its face turns grey and what stands
/// on the face fades. The button still answers a click, which says in a tip why nothing happened.
/// </summary>
public sealed class Refusal : Component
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
    /// <summary>Gives a button the look of a refusal while it holds, or takes it away.</summary>
    public static void ShowRefused(this Button button, bool refused) => (button.Get<Refusal>() ?? button.Add(new Refusal())).Show(refused);
}
