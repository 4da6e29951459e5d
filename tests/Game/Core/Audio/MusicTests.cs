/*
 * Checks which music plays, how one piece gives way to another and which settings outlive a
 * restart. Each test runs a fresh HeadlessGame, which is already playing the menu theme when the
 * test begins. AudioManager.Instance is shared by the whole game, so it is fetched anew through
 * Audio each time and stays valid after Restart. Playing turns the sounding sources into a short
 * text that a test can compare.
 */
using Game.Audio;
using Game.String;

namespace Tests.Audio;

public sealed class MusicTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looks at 0.3 and 1.3 seconds. A linear fade takes one second down and then one second up:
    /// bgm at 0.7, later boss at 0.3. A cross fade does both within the same second, so it shows
    /// 0.7 beside 0.3 and is finished by the second look.
    /// </summary>
    [Theory]
    [InlineData(MusicTransition.Swift, "boss 1.0", "boss 1.0")]
    [InlineData(MusicTransition.LinearFade, "bgm 0.7", "boss 0.3")]
    [InlineData(MusicTransition.CrossFade, "bgm 0.7, boss 0.3", "boss 1.0")]
    public void The_menu_theme_gives_way_in_the_style_asked_for(MusicTransition transition, string early, string late)
    {
        Assert.Equal("bgm 1.0", Playing());

        Audio.PlayBGM(AudioClipPath.WaveBGM, transition);
        game.Wait(0.3f);
        Assert.Equal(early, Playing());
        game.Wait(1);
        Assert.Equal(late, Playing());
        // Waits out the whole clip, so boss can still be playing only if it loops.
        game.Wait(Audio.GetClipFromPlaylist("boss")!.Length);
        Assert.Equal(("boss 1.0", "boss"), (Playing(), Audio.CurrentMusicClip!.Name));
    }

    [Fact]
    public void Music_is_not_restarted_nor_a_running_fade_turned_aside()
    {
        var source = Assert.Single(Sources());
        float position = source.Time;
        Audio.PlayBGM(AudioClipPath.BGM);
        Assert.Equal(position, source.Time);
        // Without this, the equality above could hold merely because the music stood at 0.
        Assert.True(position > 0);

        Audio.PlayBGM(AudioClipPath.WaveBGM, MusicTransition.LinearFade);
        game.Wait(0.5f);
        // Asked for halfway through the first fade, this must be dropped: after 4 seconds boss
        // plays, not the win music.
        Audio.PlayBGM(AudioClipPath.Win, MusicTransition.LinearFade);
        game.Wait(4);
        Assert.Equal("boss 1.0", Playing());
    }

    [Fact]
    public void Switches_and_volumes_survive_a_restart()
    {
        Assert.True(Audio is { IsMusicOn: true, IsSoundOn: true, MusicVolume: 1, SoundVolume: 1 });
        (Audio.IsMusicOn, Audio.MusicVolume, Audio.SoundVolume) = (false, 0.5f, 0.25f);

        game.Restart();
        // The stored number is 1 for on and 0 for off, whatever the key's name suggests. The
        // default of -1 would give away a key that was never written, and the untouched effects
        // switch is stored too.
        Assert.Equal((0, 1), (game.Store.GetInt("BGMMute", -1), game.Store.GetInt("SFXMute", -1)));
        Assert.Equal((0.5f, 0.25f), (game.Store.GetFloat("BGMVol"), game.Store.GetFloat("SFXVol")));
        Assert.True(Audio is { IsMusicOn: false, IsSoundOn: true, IsMasterMute: false, SoundVolume: 0.25f });
        // Music that is switched off is muted but keeps playing.
        Assert.True(Assert.Single(Sources()) is { Mute: true, Volume: 0.5f, IsPlaying: true });

        Audio.IsMasterMute = true;
        game.Restart();
        Assert.True(Audio is { IsSoundOn: false, IsMasterMute: true });
    }

    [Fact]
    public void Requests_share_a_load_and_a_failed_one_does_not_block_its_address()
    {
        const string Address = "Late/Win.ogg";
        List<string> answers = [];
        // Nothing is registered at this address yet, so the load fails and its callback must never
        // run, not even once the clip exists.
        Audio.LoadClipFromLocator(Address, true, _ => answers.Add("lost"));
        game.Step();

        game.Stage.Assets.Catalog.Add(Address, () => AudioClip.Load(AssetFiles.PathOf("sound/SFX/Win.ogg")));
        Audio.LoadClipFromLocator(Address, true, _ => answers.Add("first"));
        // Asked before any step, while the first load is under way. Both are answered in the order
        // of asking, and the playlist gains one clip, not two.
        Audio.LoadClipFromLocator(Address, true, _ => answers.Add("second"));
        game.Step();

        Assert.Equal(["first", "second"], answers);
        Assert.Single(Audio.Playlist, clip => clip.Name == "Win");
    }

    private static IEnumerable<AudioSource> Sources() => Audio.Owner.Components.OfType<AudioSource>();

    /// <summary>
    /// Lists sources that play, muted ones included, in the order of the components. One decimal
    /// hides the small differences a frame makes to a fade.
    /// </summary>
    private static string Playing() =>
        string.Join(", ", Sources().Where(source => source.IsPlaying).Select(source => $"{source.Clip!.Name} {source.Volume:0.0}"));
}
