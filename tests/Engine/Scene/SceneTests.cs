/*
 * Checks the life of nodes and components: the order of their callbacks, when destruction takes
 * effect, and what is released with them. Probes and bound views write to the shared call list,
 * which the tests take and compare between frames. Where leaks matter, a census of the stage is
 * taken beforehand and must be the same at the end. Timers, copies and bindings to several models
 * are covered too.
 */
using CommunityToolkit.Mvvm.ComponentModel;

namespace Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void A_component_born_inactive_is_created_when_first_live_and_starts_before_its_first_frame()
    {
        var parent = Scene.Add(new Node { Active = false, Children = [new Node { Components = [new Probe(Calls)] }] });
        Step();
        Assert.Equal("", TakeCalls());

        // Creation and enabling happen inside this assignment, before a frame runs; start waits
        // for the next frame.
        parent.Active = true;
        Assert.Equal("create enable", TakeCalls());
        Step();
        Assert.Equal("start update", TakeCalls());

        parent.Active = false;
        parent.Active = true;
        // Destroy only marks the node, so the coming frame still updates it before disabling and
        // destroying it. The second frame must add nothing, and neither create nor start comes a
        // second time.
        parent.Destroy();
        Step(2);
        Assert.Equal("disable enable update disable destroy", TakeCalls());
    }

    [Fact]
    public void A_component_that_hides_its_object_while_being_created_never_ticks()
    {
        // The node is switched off from within OnCreate, so enable, start and update must all be
        // skipped.
        Scene.Add(new Node { Components = [new Probe(Calls) { Created = probe => probe.Owner.Active = false }] });
        Step();
        Assert.Equal("create", TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_then_releases_all_that_the_view_and_its_model_hold()
    {
        Stage.Assets.Catalog.Add("asset", () => "text");
        // Counted before the view exists, so whatever the view, its model, the routine, the tween
        // or the load leaves behind shows as a difference at the end.
        var before = Stage.Census;
        var (model, view) = (new Counter(), new CounterView(Calls));
        var node = Scene.Add(new Widget { Components = [view] });
        view.ViewModel = new(model, Calls);
        // Neither this endless routine nor the 100-second tween can finish by itself during the
        // test, so only destruction can remove them.
        view.StartRoutine(Forever());
        node.MoveTo(Vector2.One, 100, Ease.Linear);
        Stage.Assets.Load("asset", node.Lifetime, _ => { });
        Step();

        node.Destroy();
        model.Value = 1;
        Messenger.Publish("ping");
        // Binding reports the starting 0 at once. The 1 and the ping still arrive after Destroy,
        // as the frame has not ended.
        Assert.Equal("0 1 ping", TakeCalls());

        Step(2);
        model.Value = 2;
        Messenger.Publish("ping");
        Assert.Equal("", TakeCalls());
        Assert.Equal(before, Stage.Census);
        Assert.False(Stage.Assets.IsHeld("asset"));
    }

    [Fact]
    public void An_exception_in_one_callback_is_reported_and_the_others_still_run()
    {
        // The failing probe writes to a list of its own, so the expected calls come from its
        // neighbour alone. The two errors are this one and the first routine's.
        Scene.Add(new Node { Components = [new Probe([]) { Created = _ => throw new InvalidOperationException() }, new Probe(Calls)] });
        Routines.After(0, () => throw new InvalidOperationException());
        Routines.After(0, () => Calls.Add("later"));
        Step();

        Assert.Equal("create enable start update later", TakeCalls());
        Assert.Equal(2, Errors.Count);
        Errors.Clear();
    }

    [Fact]
    public void A_copy_is_built_afresh_from_the_template()
    {
        var original = Scene.Add(Node.Build(() => new Node("Built") { Position = new(1, 2) }));
        (original.Position, original.Active) = (new(9, 9), false);

        var copy = original.Copy(Scene.Add(new Node()));
        // The position comes from the template, not from the moved original, but the copy does
        // take over that the original is inactive.
        Assert.Equal((new Vector2(1, 2), false), (copy.Position, copy.Active));
    }

    [Fact]
    public void A_fixed_rate_does_not_drift_and_a_stall_is_not_replayed()
    {
        // 240 frames of 0.025 seconds make 6 seconds: 100 intervals of 0.06 and the tick at the
        // start. An interval counted from the frame that served the last tick would stretch to
        // 0.075 and give only 81.
        Routines.Every(0.06f, () => Calls.Add("tick"));
        Step(240);
        Assert.Equal(101, Calls.Count);

        // A frame of an hour moves game time by only 0.1 second, from 6.0 to 6.1.
        Stage.Step(3600);
        Assert.Equal(6.1, Frame.Time, 3);
    }

    [Fact]
    public void A_state_read_from_two_models_follows_whichever_moved_last_until_its_lifetime_ends()
    {
        var (a, b, lifetime) = (new Counter { Value = 1 }, new Counter(), new Lifetime());
        var before = Stage.Census;
        // Starts out wrong on purpose: the assertion below holds only if the callback runs once as
        // soon as it is bound.
        bool both = true;
        new BindingSet(lifetime).Changed(() => both = a.Value > 0 && b.Value > 0, a, b);
        Assert.False(both);

        b.Value = 1;
        Assert.True(both);
        a.Value = 0;
        Assert.False(both);

        lifetime.End();
        // Both values are now above zero, so a binding that outlived its lifetime would turn the
        // result true.
        a.Value = 1;
        Assert.False(both);
        Assert.Equal(before, Stage.Census);
    }

    private static IEnumerator<Wait> Forever()
    {
        while (true)
        {
            yield return Wait.Frame;
        }
    }

    private sealed class Probe(List<string> calls) : Component, IUpdate
    {
        public Action<Probe>? Created { get; init; }

        public void Update() => calls.Add("update");

        protected override void OnCreate()
        {
            calls.Add("create");
            Created?.Invoke(this);
        }

        protected override void OnStart() => calls.Add("start");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }

    private sealed class Counter : ObservableObject
    {
        /// <summary>
        /// SetProperty raises a change only when the value differs, so setting an equal value tells
        /// the bindings nothing.
        /// </summary>
        public int Value { get; set => SetProperty(ref field, value); }
    }

    private sealed class CounterViewModel : ViewModelBase
    {
        public CounterViewModel(Counter counter, List<string> calls)
        {
            Counter = counter;
            Messenger.Subscribe(Lifetime, "ping", () => calls.Add("ping"));
        }

        public Counter Counter { get; }
    }

    private sealed class CounterView(List<string> calls) : UIView<CounterViewModel>
    {
        protected override void Bind(BindingSet bind, CounterViewModel vm) => bind.Value(vm.Counter, counter => counter.Value, value => calls.Add(value.ToText()));
    }
}
