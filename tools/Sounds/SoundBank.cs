/*
 * Lists the files to make, each paired with a function that renders its channels. SoundsTool walks
 * the list and calls the functions in turn; building the list synthesises nothing. The themes
 * return a finished stereo pair, while Effect wraps a recipe so that Master trims it and sets its
 * level, giving a single channel.
 */
using Tools.Sounds.Effects;
using Tools.Sounds.Music;
using Tools.Sounds.Synthesis;

namespace Tools.Sounds;

/// <summary>Every sound file of the game, and how loud each effect is in decibels.</summary>
internal static class SoundBank
{
    /// <summary>For what a battle plays many times a second.</summary>
    private const double Constant = -25;
    private const double Occasional = -21;
    private const double Skill = -18;
    private const double Fanfare = -15;

    /// <summary>
    /// Paths are relative to the output folder, and the extension chooses the encoder: .ogg goes to
    /// oggenc, anything else to lame.
    /// </summary>
    public static IReadOnlyList<(string File, Func<Waveform[]> Render)> All { get; } =
    [
        ("BGM/bgm.mp3", MenuTheme.Render),
        ("BGM/boss.ogg", BattleTheme.Render),
        Effect("BtnClick.ogg", InterfaceSounds.Click, Occasional),
        Effect("CloseBtn.ogg", InterfaceSounds.Close, Occasional),
        Effect("GoldCost.ogg", InterfaceSounds.Coins, Occasional - 2),
        Effect("OpenUnitList.ogg", InterfaceSounds.Unroll, Occasional),
        Effect("LvUp.ogg", InterfaceSounds.LevelUp, Fanfare - 2),
        Effect("Win.ogg", InterfaceSounds.Win, Fanfare),
        Effect("Fail.ogg", InterfaceSounds.Fail, Fanfare - 1),
        Effect("Arrow.ogg", HeroSounds.Arrow, Constant - 3),
        Effect("FireAttack.ogg", HeroSounds.FireShot, Constant),
        Effect("FrozenAttack.ogg", HeroSounds.IceShot, Constant - 2),
        Effect("LightningAttack.ogg", HeroSounds.LightningShot, Constant - 2),
        Effect("OgreAttack.ogg", HeroSounds.OgreThrow, Constant + 1),
        Effect("FireSkill.ogg", HeroSounds.Meteor, Skill),
        Effect("FrozenSkill.ogg", HeroSounds.Frost, Skill - 1),
        Effect("LightningSkill.ogg", HeroSounds.Thunderbolt, Occasional),
        Effect("SummonKnight.ogg", HeroSounds.Summon, Skill),
        Effect("Drum1.mp3", HeroSounds.DeepDrum, Skill),
        Effect("Drum2.mp3", HeroSounds.DrumBeat, Occasional - 1),
        Effect("MonsterDead1.ogg", MonsterSounds.Pop, Constant),
        Effect("MonsterDead2.ogg", MonsterSounds.Squeak, Constant),
        Effect("MonsterDead3.ogg", MonsterSounds.Splat, Constant),
        Effect("MonsterDead4.ogg", MonsterSounds.Boing, Constant),
    ];

    private static (string, Func<Waveform[]>) Effect(string file, Func<Waveform> recipe, double decibels) =>
        ($"SFX/{file}", () => [Master(recipe(), decibels)]);

    /// <summary>Removes any offset and the inaudible end of the tail, and sets the level.</summary>
    private static Waveform Master(Waveform raw, double decibels)
    {
        // The offset goes first, since a constant shift could hold quiet samples above the floor
        // and hide where the sound ends.
        var sound = raw.HighPass(35);
        // A level 54 decibels under the peak is about 0.002 of it.
        var floor = sound.Peak() * Level.Gain(-54);
        var last = Array.FindLastIndex(sound.Samples, sample => Math.Abs(sample) > floor);
        // The fade of 0.015 seconds smooths the cut end, which would otherwise stop abruptly, and
        // the level is set on what remains.
        return Waveform.Mix((new Waveform(sound.Samples[..last]).Fade(0.0005, 0.015), 0, decibels));
    }
}
