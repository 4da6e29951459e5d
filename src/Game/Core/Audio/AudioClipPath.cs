/*
 * Names the sounds by address, for code that plays them and for AudioAssets, which registers what
 * All yields. AudioAssets cuts PathPrefix off and looks under sound/ for the rest, so
 * SFX/Arrow.ogg is read from sound/SFX/Arrow.ogg. ClipLibrary looks clips up by file name without
 * folder or extension, so those names must differ between addresses.
 */
namespace Game.String;

/// <summary>The addresses of the game's music and sound effects.</summary>
public static class AudioClipPath
{
    /// <summary>
    /// AudioAssets cuts this many characters off without checking them, so an address in All has to
    /// start with it, slash included.
    /// </summary>
    public const string PathPrefix = "Assets/GameAsset/Sound/";

    public const string BGM = PathPrefix + "BGM/bgm.mp3";
    public const string WaveBGM = PathPrefix + "BGM/boss.ogg";

    public const string Arrow = PathPrefix + "SFX/Arrow.ogg";
    public const string BtnClick = PathPrefix + "SFX/BtnClick.ogg";
    public const string CloseBtn = PathPrefix + "SFX/CloseBtn.ogg";
    public const string GoldCost = PathPrefix + "SFX/GoldCost.ogg";
    public const string LvUp = PathPrefix + "SFX/LvUp.ogg";
    public const string Drum1 = PathPrefix + "SFX/Drum1.mp3";
    public const string Drum2 = PathPrefix + "SFX/Drum2.mp3";
    public const string FrozenAttack = PathPrefix + "SFX/FrozenAttack.ogg";
    public const string FrozenSkill = PathPrefix + "SFX/FrozenSkill.ogg";
    public const string FireAttack = PathPrefix + "SFX/FireAttack.ogg";
    public const string FireSkill = PathPrefix + "SFX/FireSkill.ogg";
    public const string LightningAttack = PathPrefix + "SFX/LightningAttack.ogg";
    public const string LightningSkill = PathPrefix + "SFX/LightningSkill.ogg";
    public const string OgreAttack = PathPrefix + "SFX/OgreAttack.ogg";
    public const string SummonKnight = PathPrefix + "SFX/SummonKnight.ogg";
    public const string OpenUnitList = PathPrefix + "SFX/OpenUnitList.ogg";
    public const string Win = PathPrefix + "SFX/Win.ogg";
    public const string Fail = PathPrefix + "SFX/Fail.ogg";

    /// <summary>
    /// All spreads this array, so a sound added here is registered too.
    /// </summary>
    public static readonly string[] MonsterDead =
    [
        PathPrefix + "SFX/MonsterDead1.ogg",
        PathPrefix + "SFX/MonsterDead2.ogg",
        PathPrefix + "SFX/MonsterDead3.ogg",
        PathPrefix + "SFX/MonsterDead4.ogg",
    ];

    /// <summary>
    /// A new constant must be added here by hand, or AudioAssets does not register it.
    /// </summary>
    public static IEnumerable<string> All =>
    [
        BGM, WaveBGM, Arrow, BtnClick, CloseBtn, GoldCost, LvUp, Drum1, Drum2, FrozenAttack, FrozenSkill,
        FireAttack, FireSkill, LightningAttack, LightningSkill, OgreAttack, SummonKnight, OpenUnitList, Win, Fail, .. MonsterDead,
    ];
}
