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
        Step(200);
        Assert.Equal(("Attack", ""), (slime.CurrentClip, TakeCalls()));

        slime.Speed = 2;
        Step((int)(slime.Figure.LengthOf("Attack") / 2 / HeadlessGame.FrameTime) + 1);
        Assert.Equal(("Die_L", "struck"), (slime.CurrentClip, TakeCalls()));
        Step(200);
        Assert.Equal("died", TakeCalls());
    }
}
