using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>States with entry, tick and exit handlers. A handler may itself change the state.</summary>
public sealed class StateMachine<TState>
    where TState : struct, Enum
{
    private static readonly int StateCount = Enum.GetValues<TState>().Length;

    private readonly (Action? Enter, Action? Tick, Action? Exit)[] handlers = new (Action?, Action?, Action?)[StateCount];
    private bool entered;

    public TState Current { get; private set; }

    public TState Previous { get; private set; }

    /// <summary>Gives a state its handlers. States are numbered from 0 without gaps.</summary>
    public StateMachine<TState> On(TState state, Action? enter = null, Action? tick = null, Action? exit = null)
    {
        handlers[Index(state)] = (enter, tick, exit);
        return this;
    }

    /// <summary>Leaves the current state and enters the given one, even when they are the same.</summary>
    public void Change(TState state)
    {
        if (entered)
        {
            entered = false;
            handlers[Index(Current)].Exit?.Invoke();
        }

        (Previous, Current, entered) = (Current, state, true);
        handlers[Index(state)].Enter?.Invoke();
    }

    public void Tick() => handlers[Index(Current)].Tick?.Invoke();

    private static int Index(TState state) => Unsafe.BitCast<TState, int>(state);
}
