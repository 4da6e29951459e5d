/*
 * Checks how AssetLocator loads objects, plain assets and views, and when it lets them go. Catalog
 * entries stand in for files, and a load that is not yet at hand completes during a Step.
 * Callbacks write to Calls, which TakeCalls reads and empties, so each comparison covers only what
 * happened since the last one.
 */
using Game.Locator;
using Game.UI;

namespace Tests;

public sealed class AssetLocatorTests : EngineTest
{
    private readonly AssetLocator locator = new();

    [Fact]
    public void A_first_load_takes_a_frame_one_at_hand_none_and_each_instance_holds_the_template()
    {
        Stage.Assets.Catalog.AddTemplate("thing", () => new Node());
        List<Node> things = [];
        locator.LoadObjectAsync("thing", things.Add);
        Assert.Empty(things);
        Step();
        // No step follows this second load, so it must complete within the call. The two nodes
        // must still be separate instances.
        locator.LoadObjectAsync("thing", things.Add);
        Assert.Equal(2, things.Distinct().Count());

        foreach (var thing in things)
        {
            // Checked before each destroy: the template stays held while one instance lives and is
            // released after the last.
            Assert.True(Stage.Assets.IsHeld("thing"));
            thing.Destroy();
            Step();
        }

        Assert.False(Stage.Assets.IsHeld("thing"));
    }

    [Fact]
    public void A_load_that_fails_or_loses_its_owner_is_released_and_never_completes()
    {
        Stage.Assets.Catalog.Add("text", () => "text");
        var (owner, doomed) = (Scene.Add(new Node()), Scene.Add(new Node()));
        // Destroyed and stepped before the load, so that the owner is already gone when it is
        // handed over.
        doomed.Destroy();
        Step();
        locator.LoadObjectAsync("missing", _ => Calls.Add("completed"), failed: () => Calls.Add("failed"));
        locator.LoadAssetAsync<string>("text", Calls.Add, bind: null);
        locator.LoadAssetAsync<string>("text", Calls.Add, doomed);
        // A group load leaves out what is missing and completes with the rest. The two single
        // loads above, with a null and a destroyed owner, must stay silent.
        locator.LoadAssetsAsync<string>(["missing", "text"], found => Calls.Add($"found:{string.Join(',', found.Keys)}"), owner);
        Step();

        Assert.Equal("failed found:text", TakeCalls());
        Assert.False(Stage.Assets.IsHeld("missing"));
    }

    [Fact]
    public void A_dialog_opens_at_its_inherited_address_and_runs_every_end_step_of_its_exit_once()
    {
        Stage.Assets.Catalog.AddView<BaseView>(() => Kit.Dialog("Dialog", new DerivedView(), null, new(400), null));
        var group = OnScreen().Add(new UIViewGroup());
        DerivedView view = null!;
        locator.LoadView<DerivedView>(group, loaded => view = loaded);
        Step(3);
        Assert.Same(group, view.Group);

        view.ExitAnimation!.OnStart(() => Calls.Add("before"));
        view.DismissUIView();
        // Added after the exit has begun, yet it must still run. The second dismissal must not run
        // it twice: one step later the view is still there, and 20 steps on it is gone with a
        // single "after".
        view.ExitAnimation.OnEnd(() => Calls.Add("after"));
        view.DismissUIView();
        Step();
        Assert.Equal((false, "before"), (view.IsDestroyed, TakeCalls()));
        Step(20);
        Assert.Equal((true, "after"), (view.IsDestroyed, TakeCalls()));

        Assert.EndsWith("UIViewGroup。未设置资源路径", Assert.Throws<NullReferenceException>(() => locator.LoadView<UIViewGroup>(group)).Message);
    }

    /// <summary>
    /// The address is declared only here. DerivedView has none of its own, so loading it works only
    /// if the lookup honours inheritance; UIViewGroup has none at all and must throw.
    /// </summary>
    [Location("dialog")]
    private class BaseView : UIView;

    private sealed class DerivedView : BaseView;
}
