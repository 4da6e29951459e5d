/*
 * Tries out the object pool, the weighted pick, the interface animations and the screen fitting on
 * the scene that the EngineTest base provides. Time is counted in frames through Step, and the
 * expected values rest on 40 frames a second, so 41 steps just exceed one second.
 */
using Game.Extension;
using Game.ObjectPooling;
using Game.Tools;
using Game.UI;

namespace Tests;

public sealed class ToolsTests : EngineTest
{
    [Fact]
    public void A_pool_grows_on_demand_reuses_copies_and_removes_itself_only_when_all_have_been_idle_long_enough()
    {
        var template = Scene.Add(Node.Build(() => new Node { Components = [new Marker()] }));
        var pool = Scene.Add(new Node()).Add(new Pool());
        pool.InitializeQueue<Marker>(template, 1, autoExpand: true, autoClearTime: 1, delSelf: true);
        var (first, second) = (pool.InstantiateObject<Marker>()!, pool.InstantiateObject<Marker>()!);

        first.RecycleActive();
        Assert.Equal((true, new Vector2(500, 500)), (first.Owner.IsLive, first.Owner.Position));
        Assert.Same(first, pool.InstantiateObject<Marker>(new(1, 2)));
        Assert.Equal((2, new Vector2(1, 2)), (pool.Capacity, first.Owner.Position));

        first.Recycle();
        // At the clearing the first copy has been idle for 41 frames, 1.025 s, and the second for
        // none, so with a limit of 1 s the first goes while the second and the pool stay.
        Step(41);
        second.Recycle();
        pool.ClearUnuseLongTime();
        Step(41);
        Assert.Equal((true, false, false), (first.IsDestroyed, second.IsDestroyed, pool.IsDestroyed));

        pool.ClearUnuseLongTime();
        Step();
        Assert.True(pool.IsDestroyed && template.IsDestroyed);
    }

    [Fact]
    public void A_weighted_pick_follows_the_weights()
    {
        (string, int)[] pairs = [("rare", 1), ("never", 0), ("common", 3)];
        var picks = Enumerable.Range(0, 4000).CountBy(_ => pairs.GetRandomWithWeights().Item).ToDictionary();
        // The weights sum to 4, so rare is due in a quarter of the 4000 picks, 1000, and the range
        // allows 100 either way for chance.
        Assert.InRange(picks["rare"], 900, 1100);
        Assert.DoesNotContain("never", picks.Keys);
    }

    [Theory]
    [InlineData(UIAnimation.Style.EaseIn, UIAnimation.LoopType.None, 20, 12.5f)]
    [InlineData(UIAnimation.Style.EaseOut, UIAnimation.LoopType.None, 20, 87.5f)]
    [InlineData(UIAnimation.Style.Linear, UIAnimation.LoopType.None, 50, 100)]
    [InlineData(UIAnimation.Style.Linear, UIAnimation.LoopType.Repeat, 50, 25)]
    [InlineData(UIAnimation.Style.Linear, UIAnimation.LoopType.Reverse, 50, 75)]
    public void An_animation_eases_and_loops(UIAnimation.Style style, UIAnimation.LoopType loop, int frames, float x)
    {
        var widget = OnScreen();
        // 20 frames are half of the run, where a cubic ease gives 12.5 or 87.5. 50 frames overrun
        // it by a quarter: no loop rests at 100, Repeat stands at 25, Reverse is back at 75.
        var animation = UIAnimation.PositionX(widget, 0, 100, 0.9999f);
        (animation.Easing, animation.Loop) = (style, loop);
        animation.Play();
        Step(frames);
        Assert.Equal(x, widget.Position.X, 0.1f);
    }

    [Fact]
    public void Swapping_a_text_fades_out_then_in_and_leaves_no_component_behind()
    {
        var label = new Label { Text = "old" };
        OnScreen(label);
        UIAnimation.SwapText(label, "new", 1);
        // 19 frames end just before the middle of the one-second swap, with the old text all but
        // faded; 25 more outlast the swap.
        Step(19);
        Assert.Equal(("old", true), (label.Text, label.Color.A < 0.01f));
        Step(25);
        Assert.Equal(("new", 1, 0), (label.Text, label.Color.A, label.Components.Count));
    }

    [Theory]
    [InlineData(FitForScreen.ExpandMethod.Fill, 1280, 1280)]
    [InlineData(FitForScreen.ExpandMethod.Fit, 720, 720)]
    [InlineData(FitForScreen.ExpandMethod.Stretch, 1280, 720)]
    public void A_square_picture_is_fitted_to_the_screen(FitForScreen.ExpandMethod method, float width, float height)
    {
        var image = new Image(Skin.Spot) { Components = [new FitForScreen { Method = method }] };
        OnScreen(image);
        Assert.Equal(new(width, height), image.Size);
    }

    private sealed class Marker : Component;
}
