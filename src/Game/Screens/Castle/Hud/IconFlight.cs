/*
 * Flies up to five icons from a reward's source to its counter. Register gives the catalog one
 * inactive picture per reward type; Launch loads that picture at the first reward of its type and
 * keeps it in originals. PlayAnimation then copies it once per icon, and each copy runs its own
 * AnimateCoin routine on the host: a burst outwards, then a flight that ends by destroying the
 * copy. Positions are all in the local space of the shared icon layer.
 */
using Game.Tools;

namespace Game.UI;

/// <summary>Shows a reward as a few icons that burst from where it was claimed and fly to its counter.</summary>
internal sealed class IconFlight(Component host)
{
    /// <summary>The layer over every window that the icons fly in.</summary>
    internal const string LayerName = "Icon";

    private const int MostIcons = 5;
    private const float IconSize = 56;
    private const float ExplodeForce = 50;
    private const float ExplodeForceOffset = 100;
    private const float ExplodeAnimationDuration = 0.4f;
    private const float AnimationDuration = 1;

    /// <summary>
    /// The loaded pictures by type, kept only to be copied; PlayAnimation needs the entry to exist.
    /// </summary>
    private readonly Dictionary<IconType, Node> originals = [];

    private Widget IconParent
    {
        get
        {
            // The layer is made on first use and then kept for later launches.
            if (field is null)
            {
                field = new(LayerName);
                field.SetParent(WindowManager.Root.Canvas);
            }

            return field;
        }
    }

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (type, picture) in new[] { (IconType.Gold, "gold"), (IconType.Energy, "stamina"), (IconType.Exp, "exp") })
        {
            // Inactive, so the loaded picture stays unseen; PlayAnimation activates each copy.
            catalog.AddTemplate(Address(type), () => new Image(Art.Sprite($"icons/{picture}")) { Name = $"{type}Icon", Size = new(IconSize), Active = false });
        }
    }

    public void Launch(IconFlyNotification reward, Widget counter)
    {
        // A reward of zero or less shows nothing.
        if (reward.Value < 1)
        {
            return;
        }

        // Taken now: the dialog that paid may be gone by the time the icon has loaded.
        var from = SwitchToRect(reward.Rect);
        if (VerifyGo(reward.Type))
        {
            PlayAnimation(reward, from, counter);
        }
        else
        {
            LoadGo(reward.Type, () => PlayAnimation(reward, from, counter));
        }
    }

    private static string Address(IconType type) => $"Assets/GameAsset/UI/{type}Icon.prefab";

    /// <summary>
    /// Spreads a value evenly to both sides: Vary(1, 0.1f) lies between 0.9 and 1.1.
    /// </summary>
    private static float Vary(float value, float spread) => value + Dice.Range(-spread, spread);

    private static UIAnimation Play(UIAnimation tween, UIAnimation.Style easing, Action<Node>? finished = null)
    {
        (tween.Easing, tween.OnAnimationFinished) = (easing, finished);
        tween.Play();
        return tween;
    }

    /// <summary>Returns the tween whose end is the end of the burst.</summary>
    private static UIAnimation ExplodeCoinOut(Widget coin)
    {
        var direction = new Vector2(Vary(0, 1), Vary(0, 1));
        // Normalizing a zero vector would give NaN coordinates, so a draw that close to zero
        // leaves the icon where it is.
        direction = direction.Length() < 1e-5f ? Vector2.Zero : Vector2.Normalize(direction);
        // The icon lands 50 to 150 units from its start.
        var to = coin.Position + direction * (ExplodeForce + Dice.Range(0, ExplodeForceOffset));
        Play(UIAnimation.PositionX(coin, to.X, Vary(ExplodeAnimationDuration, 0.05f)), UIAnimation.Style.EaseOut);
        return Play(UIAnimation.PositionY(coin, to.Y, Vary(ExplodeAnimationDuration, 0.05f)), UIAnimation.Style.EaseOut);
    }

    private bool VerifyGo(IconType type) => originals.ContainsKey(type);

    private void LoadGo(IconType type, Action completed) => Services.Get<ILocator>().LoadObjectAsync(Address(type), loaded =>
    {
        // Two rewards of one type can both start a load before either ends. The first picture is
        // kept and the later one destroyed, but both rewards still play.
        if (!originals.TryAdd(type, loaded))
        {
            loaded.Destroy();
        }

        completed();
    });

    private Vector2 SwitchToRect(Widget widget) => IconParent.ToLocal(widget.ScreenBounds.Center);

    private void PlayAnimation(IconFlyNotification reward, Vector2 from, Widget counter)
    {
        IconParent.BringToFront();
        // One icon per unit up to the limit: a reward of 3 shows 3 icons, one of 500 shows 5.
        for (int i = 0; i < Math.Min(reward.Value, MostIcons); i++)
        {
            var coin = (Widget)originals[reward.Type].Copy(IconParent);
            (coin.Position, coin.Active) = (from, true);
            host.StartRoutine(AnimateCoin(coin, counter));
        }
    }

    private IEnumerator<Wait> AnimateCoin(Widget coin, Widget counter)
    {
        var burst = ExplodeCoinOut(coin);
        while (burst.IsPlaying)
        {
            yield return Wait.Frame;
        }

        // Measured after the burst, so the flight aims at where the counter is by then.
        var to = SwitchToRect(counter);
        float duration = Vary(AnimationDuration, 0.1f);
        Fly(UIAnimation.PositionX(coin, to.X, duration));
        Fly(UIAnimation.PositionY(coin, to.Y, duration));
        Fly(UIAnimation.Width(coin, counter.Size.X, duration));
        Fly(UIAnimation.Height(coin, counter.Size.Y, duration));

        static void Fly(UIAnimation tween) => Play(tween, UIAnimation.Style.EaseIn, icon => icon.Destroy());
    }
}
