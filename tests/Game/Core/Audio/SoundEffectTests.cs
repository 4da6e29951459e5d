/*
 * Checks that sound effects are heard, last as long as asked, call back once and leave no node
 * behind. Loudness is measured by Peak, which draws samples from the mixer handed to the game;
 * duration by AssertLasts, which times the callback in frame time. Each running effect has a child
 * under Audio.Owner, so an empty child list means that all have been cleaned up. The constructor
 * stops the start-up sounds first, since they would spoil both measures.
 */
using Game.Audio;
using Game.String;

namespace Tests.Audio;

public sealed class SoundEffectTests : IDisposable
{
    private readonly Mixer mixer = new() { WaitsForDecoding = true };
    private readonly HeadlessGame game;
    private readonly AudioClip clip = AudioClip.Load(AssetFiles.PathOf("sound/SFX/Win.ogg"))!;

    public SoundEffectTests()
    {
        game = new(new() { Mixer = mixer });
        Audio.StopAllSFX();
        game.Step();
    }

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_address_is_heard_unless_its_switch_is_off()
    {
        // Music would add to the measured peak and hide a silent effect.
        Audio.IsMusicOn = false;
        Assert.All(AudioClipPath.All, address =>
        {
            Audio.IsSoundOn = true;
            Audio.PlayOneShot(address);
            Assert.InRange(Peak(1), 0.02f, 1);

            Audio.PlayOneShot(address);
            Audio.IsSoundOn = false;
            // Lets the sound already playing die away after the switch, so that the zero below
            // covers both it and the effect started while off. The last Peak of the round does the
            // same for the next address.
            Peak(0.05f);
            Audio.PlayOneShot(address);
            Assert.Equal(0, Peak(0.2f));
            Audio.StopAllSFX();
            Peak(0.2f);
        });
    }

    [Fact]
    public void Each_kind_of_effect_lasts_its_time_and_leaves_nothing_behind()
    {
        AssertLasts(clip.Length, ended => Audio.PlayOneShot(clip, callback: ended));
        AssertLasts(0.3f, ended => Audio.PlaySFX(clip, 0.3f, callback: ended));
        AssertLasts(clip.Length + 1, ended => Audio.PlaySFX(clip, clip.Length + 1, callback: ended));
        // A count of 0 still plays once, as a count of 1 would.
        AssertLasts(clip.Length, ended => Audio.RepeatSFX(clip, 0, callback: ended));
        AssertLasts(clip.Length * 3, ended => Audio.RepeatSFX(clip, 3, callback: ended));
        AssertLasts(clip.Length + 2, ended =>
        {
            Audio.PlayOneShot(clip, callback: ended);
            Audio.PauseAllSFX();
            game.Wait(2);
            Audio.ResumeAllSFX();
        });
        AssertLasts(0.2f + clip.Length * 2, ended =>
        {
            // The repeat begins 0.2 seconds in and takes over the same source, so the total is 0.2
            // seconds plus two lengths. It passes no callback of its own; the first one must
            // survive and fire once.
            var first = Audio.PlaySFX(clip, 0.3f, singleton: true, callback: ended);
            game.Wait(0.2f);
            Assert.Same(first, Audio.RepeatSFX(clip, 2));
        });
    }

    [Fact]
    public void An_endless_effect_ends_only_when_stopped_and_without_its_callback()
    {
        var source = Audio.RepeatSFX(clip, -1, callback: () => Assert.Fail("called back"))!;
        game.Wait(clip.Length * 5);
        Assert.True(source.IsPlaying);

        Audio.StopAllSFX();
        game.Step();
        Assert.Empty(Audio.Owner.Children);
    }

    /// <summary>
    /// All three finish in the same frame, but each frame releases one: effect 2 first, then 1 and
    /// 0 in the two frames after.
    /// </summary>
    [Fact]
    public void Effects_that_end_together_leave_one_a_frame_the_newest_first()
    {
        List<(int Effect, long Frame)> ends = [];
        foreach (int effect in new[] { 0, 1, 2 })
        {
            Audio.PlayOneShot(clip, callback: () => ends.Add((effect, Frame.Count)));
        }

        game.WaitUntil(() => ends.Count == 3);
        long first = ends[0].Frame;
        Assert.Equal([(2, first), (1, first + 1), (0, first + 2)], ends);
    }

    /// <summary>
    /// Two effects start in each of 800 frames. Releasing only one a frame would leave about 800
    /// waiting, so the limit of 50 demands faster clearing under load. The longer effect started
    /// first must not be starved either: 1 + 2 * 800 = 1601 callbacks.
    /// </summary>
    [Fact]
    public void A_battle_that_starts_several_effects_a_frame_does_not_pile_them_up()
    {
        int ended = 0;
        Audio.PlayOneShot(clip, callback: () => ended++);
        for (int frame = 0; frame < 800; frame++)
        {
            Audio.PlaySFX(clip, 0.1f, callback: () => ended++);
            Audio.PlaySFX(clip, 0.1f, callback: () => ended++);
            game.Step();
            Assert.InRange(Audio.Owner.Children.Count, 1, 50);
        }

        game.Wait(3);
        Assert.Equal((1601, 0), (ended, Audio.Owner.Children.Count));
    }

    [Fact]
    public void The_effect_volume_scales_each_effects_own_and_reaches_those_already_playing_on_their_own_player()
    {
        var effects = new EffectPlayer(Scene.Add(new Node()));
        AudioSource[] playing = [effects.PlayOnce(clip, default, 1, 1, null)!, effects.PlayOnce(clip, default, 0.5f, 1, null)!];
        effects.Volume = 0.4f;
        Assert.Equal([0.4f, 0.2f], playing.Select(source => source.Volume));

        effects.On = false;
        playing = [.. playing, effects.PlayFor(clip, 1, default, 0.5f, singleton: false, 1, null)!];
        // Each source has its own volume times the player's, which is capped at 1: 3 therefore
        // gives 1, 0.5 and 0.5. The third effect started while the player was off, yet it must
        // exist and be muted like the others.
        effects.Volume = 3;
        Assert.Equal([(1, true), (0.5f, true), (0.5f, true)], playing.Select(source => (source.Volume, source.Mute)));
        Assert.True(Audio is { IsSoundOn: true, SoundVolume: 1, SoundFxPool: [] });
    }

    /// <summary>
    /// At pitch 2 the clip runs out in half its length, and the callback must come then, not after
    /// the full length.
    /// </summary>
    [Fact]
    public void An_effect_that_plays_out_before_its_count_does_still_ends() =>
        AssertLasts(clip.Length / 2, ended => Audio.PlayOneShot(clip, pitch: 2, callback: ended));

    /// <summary>
    /// Runs play, which may itself wait, and expects one callback at the given time after the
    /// start, within one and a half frames. The extra second of waiting would expose a second
    /// callback or a node left behind.
    /// </summary>
    private void AssertLasts(float seconds, Action<Action> play)
    {
        double start = Frame.Time;
        List<double> ends = [];
        play(() => ends.Add(Frame.Time - start));
        game.Wait(seconds + 1);
        Assert.Equal(seconds, Assert.Single(ends), HeadlessGame.FrameTime * 1.5);
        Assert.Empty(Audio.Owner.Children);
    }

    /// <summary>
    /// Returns the loudest absolute sample over the given time. The buffer holds one frame of sound
    /// for all channels, and each step is followed by one mix, so the mixer keeps pace with the
    /// game.
    /// </summary>
    private float Peak(float seconds)
    {
        float[] samples = new float[(int)(HeadlessGame.FrameTime * Mixer.SampleRate) * Mixer.Channels];
        float peak = 0;
        for (float time = 0; time < seconds; time += HeadlessGame.FrameTime)
        {
            game.Step();
            mixer.Mix(samples);
            peak = Math.Max(peak, samples.Max(Math.Abs));
        }

        return peak;
    }
}
