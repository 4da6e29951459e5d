namespace Game.Observables;

public sealed partial class CastleStateObservable
{
    private float playerFactor = 1;
    private float speedAfterPause;
    private int pauses;

    /// <summary>Reads the battle's effective speed, 0 when it stands still; sets the player's factor.</summary>
    public float TimeScale
    {
        get => playerFactor * GuideTimeScale;
        set => Choose(value, nameof(TimeScale));
    }

    /// <summary>The player's factor: 1 or 2, and 0 during a pause. A speed set during a pause applies when it ends.</summary>
    public float RealTimeScale
    {
        get => playerFactor;
        set => Choose(value, nameof(RealTimeScale));
    }

    /// <summary>The tutorial's factor: 1, or 0 while a step holds the battle.</summary>
    public float GuideTimeScale
    {
        get;
        set
        {
            field = value;
            Messenger.Publish(MessengerKey.SwitchTimeScale);
        }
    } = 1;

    /// <summary>The battle time that this frame, or this physics step, covers.</summary>
    public float DelatTime => Frame.Delta * TimeScale;

    /// <summary>Holds the battle until the lifetime ends. Holds may overlap in any order: the last to end gives the speed back.</summary>
    public void Pause(Lifetime lifetime)
    {
        if (pauses++ == 0)
        {
            speedAfterPause = playerFactor;
            Apply(0, nameof(TimeScale));
        }

        lifetime.OnEnd(() =>
        {
            if (--pauses == 0)
            {
                Apply(speedAfterPause, nameof(TimeScale));
            }
        });
    }

    private void Choose(float speed, string property)
    {
        if (pauses > 0 && speed > 0)
        {
            speedAfterPause = speed;
        }

        Apply(pauses > 0 ? 0 : speed, property);
    }

    private void Apply(float speed, string property)
    {
        SetProperty(ref playerFactor, speed, property);
        Messenger.Publish(MessengerKey.SwitchTimeScale);
    }
}
