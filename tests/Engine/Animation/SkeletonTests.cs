/*
 * Plays the slime's clips on a bare stage to check how queued clips take turns, and renders it to
 * count the corners drawn once a bone is hidden.
 */
namespace Tests;

public sealed class SkeletonTests : EngineTest
{
    [Fact]
    public void A_queued_clip_displaces_a_loop_but_waits_for_a_single_play_which_completes_once()
    {
        var slime = new Skeleton(Art.Figure("monsters/Slime"), "Run_L") { Speed = 0 };
        OnScreen(slime);
        slime.Queue("Attack", completed: () => Calls.Add("struck"));
        slime.Queue("Die_L", completed: () => Calls.Add("died"));
        // At speed 0 the queued Attack still displaces the loop, but it cannot reach its end, so
        // Die_L goes on waiting.
        Step(200);
        Assert.Equal(("Attack", ""), (slime.CurrentClip, TakeCalls()));

        slime.Speed = 2;
        // Speed 2 halves the frames that Attack needs, and one more makes up for rounding down.
        Step((int)(slime.Figure.LengthOf("Attack") / 2 / HeadlessGame.FrameTime) + 1);
        Assert.Equal(("Die_L", "struck"), (slime.CurrentClip, TakeCalls()));
        Step(200);
        Assert.Equal("died", TakeCalls());
    }

    [Fact]
    public void A_hidden_bone_stays_hidden_while_a_clip_moves_it()
    {
        // The slime's death squashes its body by scale alone, so the body's opacity is its rest's.
        var slime = new Skeleton(Art.Figure("monsters/Slime"), "Die_L") { Speed = 0 };
        slime.Seek(0.5f);
        OnScreen(slime);
        using var renderer = new SceneRenderer(new NoDevice());
        int shown = renderer.Render(Stage.Scene, density: 1).Vertices.Length;

        slime.SetShown("body", shown: false);
        // A quad has four corners, so at least one quad must go and at least one must stay.
        Assert.InRange(renderer.Render(Stage.Scene, density: 1).Vertices.Length, 4, shown - 4);
    }
}
