/*
 * Moves one number or colour of its owner from a start to an end over time. Play checks the owner,
 * captures the start if asked, and begins at once or after the delay; Update then advances the
 * clock each frame, and Apply turns it into an eased value. When the time is up, Finish either
 * plays again for a loop, or removes the component if told to and calls back.
 */
namespace Game.Tools;

/// <summary>Animates one property of its widget. A factory configures it, and the caller then plays it.</summary>
public sealed partial class UIAnimation : Component, IUpdate
{
    private static readonly Logger Log = new(nameof(UIAnimation));

    private float elapsedTime;
    /// <summary>
    /// Set just before the component is removed, so that GetUIAnimation passes over it and does not
    /// hand out a finished animation.
    /// </summary>
    private bool removed;

    public enum Type
    {
        PositionX,
        PositionY,
        ScaleX,
        ScaleY,
        RotationZ,
        Width,
        Height,
        Color,
        Alpha,
    }

    public enum LoopType
    {
        None,
        Repeat,
        Reverse,
    }

    public enum Style
    {
        Linear,
        EaseIn,
        EaseOut,
        Custom,
    }

    public Type Property { get; init; }

    public LoopType Loop { get; set; }

    public Style Easing { get; set; }

    /// <summary>The easing of <see cref="Style.Custom"/>.</summary>
    public Func<float, float> AnimationCurve { get; set; } = Ease.Linear;

    public float Duration { get; set; }

    public float StartDelay { get; set; }

    /// <summary>Applies the start value as soon as it is played.</summary>
    public bool StartOnFirstFrame { get; set; }

    /// <summary>Takes the start value from the widget when it is played.</summary>
    public bool UseCurrentFrom { get; set; }

    public bool PlayOnStart { get; init; }

    public bool DestroyOnFinish { get; set; }

    public float FromValue { get; set; }

    public float ToValue { get; set; }

    public Color FromColor { get; set; } = Engine.Color.White;

    public Color ToColor { get; set; } = Engine.Color.White;

    public bool IsPlaying { get; private set; }

    public Action<Node>? OnAnimationFinished { get; set; }

    private Widget Target => (Widget)Owner;

    /// <summary>
    /// The animated number, read and written through one property. Alpha is the fallback case; a
    /// colour animation also reads it in Play, but Apply does not use that number for colours.
    /// </summary>
    private float Value
    {
        get => Property switch
        {
            Type.PositionX => Owner.Position.X,
            Type.PositionY => Owner.Position.Y,
            Type.ScaleX => Owner.Scale.X,
            Type.ScaleY => Owner.Scale.Y,
            Type.RotationZ => Owner.Rotation,
            Type.Width => Target.Size.X,
            Type.Height => Target.Size.Y,
            _ => Target.Alpha,
        };
        set
        {
            switch (Property)
            {
                case Type.PositionX: Owner.Position = Owner.Position with { X = value }; break;
                case Type.PositionY: Owner.Position = Owner.Position with { Y = value }; break;
                case Type.ScaleX: Owner.Scale = Owner.Scale with { X = value }; break;
                case Type.ScaleY: Owner.Scale = Owner.Scale with { Y = value }; break;
                case Type.RotationZ: Owner.Rotation = value; break;
                case Type.Width: Target.Size = Target.Size with { X = value }; break;
                case Type.Height: Target.Size = Target.Size with { Y = value }; break;
                default: Target.Alpha = value; break;
            }
        }
    }

    public static float EaseIn(float t) => t * t * t;

    /// <summary>
    /// EaseIn mirrored, so it starts fast and ends slowly: at t = 0.5 EaseIn gives 0.125 and this
    /// gives 0.875.
    /// </summary>
    public static float EaseOut(float t) => 1 - EaseIn(1 - t);

    public void Play()
    {
        if (Property == Type.Color ? Owner is not Graphic : Owner is not Widget)
        {
            Log.Error($"{Property} animation on '{Owner.Name}' needs a {(Property == Type.Color ? nameof(Graphic) : nameof(Widget))}.");
            return;
        }

        // Read before any delay, so the start is where the widget stands when Play is called, not
        // when movement begins.
        if (UseCurrentFrom)
        {
            (FromValue, FromColor) = (Value, (Owner as Graphic)?.Color ?? FromColor);
        }

        // Shows the start value through the delay as well; otherwise the widget keeps its own
        // value until the first Update.
        if (StartOnFirstFrame)
        {
            Apply(0);
        }

        if (StartDelay > 0)
        {
            Routines.After(StartDelay, PlayAnimation, Lifetime);
        }
        else
        {
            PlayAnimation();
        }
    }

    /// <summary>
    /// Zeroing the clock makes a replay start over, even in the middle of a run.
    /// </summary>
    public void PlayAnimation() => (IsPlaying, elapsedTime) = (true, 0);

    public void Stop() => IsPlaying = false;

    public void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        Apply(elapsedTime += Frame.Delta);
        if (elapsedTime >= Duration)
        {
            IsPlaying = false;
            Finish();
        }
    }

    protected override void OnStart()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    private void Finish()
    {
        // Swaps the ends for the way back: 0 to 100 is followed by 100 to 0. UseCurrentFrom is
        // cleared, or Play would overwrite the swapped start.
        if (Loop == LoopType.Reverse)
        {
            (UseCurrentFrom, FromValue, ToValue, FromColor, ToColor) = (false, ToValue, FromValue, ToColor, FromColor);
        }

        // Going through Play repeats the delay each round. A looping animation returns here,
        // before removal and the callback.
        if (Loop != LoopType.None)
        {
            Play();
            return;
        }

        if (DestroyOnFinish)
        {
            removed = true;
            Remove();
        }

        // Called last, so a callback that animates the same property, as SwapText's does, gets a
        // fresh component instead of the removed one.
        OnAnimationFinished?.Invoke(Owner);
    }

    private void Apply(float time)
    {
        // Time is capped, so a late frame still lands on the end: 0.52 of 0.5 seconds gives 1. A
        // duration of zero or less goes straight to 1 and avoids the division.
        float t = Duration > 0 ? Math.Min(time, Duration) / Duration : 1;
        t = Easing switch
        {
            Style.EaseIn => EaseIn(t),
            Style.EaseOut => EaseOut(t),
            Style.Custom => AnimationCurve(t),
            _ => t,
        };
        if (Property == Type.Color)
        {
            ((Graphic)Owner).Color = Engine.Color.Lerp(FromColor, ToColor, Math.Clamp(t, 0, 1));
        }
        else
        {
            // Not clamped, unlike the colour: a custom curve that returns 1.1 takes 0 to 100 as
            // far as 110.
            Value = FromValue + (ToValue - FromValue) * t;
        }
    }
}
