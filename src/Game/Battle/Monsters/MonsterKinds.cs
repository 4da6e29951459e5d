/*
 * Binds each kind of monster to its data: the string passed to Monster is the key of its table
 * row, its drawing and its template address, and isBoss marks the bosses. No list has to be kept,
 * because MonsterTemplates.Register finds by reflection the types whose direct base is Monster and
 * creates them with Activator. A new kind therefore needs a public constructor without parameters
 * and must derive from Monster itself, or it gets no template.
 */
namespace Game.Units;

// The kinds of monster, each named after its table row and its drawing. Every kind here gets a template.

public sealed class BatteringRam() : Monster("BatteringRam");

public sealed class Cannibal() : Monster("Cannibal");

public sealed class Catapult() : Monster("Catapult");

/// <summary>
/// The string, not the class name, goes into the address, so this one ends in chuifengji.prefab and
/// renaming the class would not change it.
/// </summary>
public sealed class ChuiFengJi() : Monster("chuifengji");

public sealed class CiDai() : Monster("cidai");

public sealed class DaGeDa() : Monster("dageda");

public sealed class DarkElfM() : Monster("DarkElfM");

public sealed class DengPao() : Monster("dengpao");

public sealed class Grim() : Monster("Grim");

public sealed class KaoXiang() : Monster("kaoxiang");

public sealed class Kobold() : Monster("Kobold");

public sealed class MaiKeFeng() : Monster("maikefeng");

public sealed class NaoZhong() : Monster("naozhong");

public sealed class QianZi() : Monster("qianzi");

public sealed class ShouBing() : Monster("shoubing");

public sealed class Slime() : Monster("Slime");

public sealed class TaiDeng() : Monster("taideng");

public sealed class XiangJiao() : Monster("xiangjiao");

public sealed class XiChenQi() : Monster("xichenqi");

public sealed class YunDou() : Monster("yundou");

public sealed class ZhuZi() : Monster("zhuzi");

public sealed class Zombie() : Monster("Zombie");

/// <summary>
/// A boss still takes the damage of a freeze but is not stopped by it, ignores Hold, and gets a bar
/// of 96 instead of 44.
/// </summary>
public sealed class BadBoy() : Monster("BadBoy", isBoss: true);

public sealed class BingXiang() : Monster("bingxiang", isBoss: true);

public sealed class DianFanBao() : Monster("dianfanbao", isBoss: true);

public sealed class DianFengShan() : Monster("dianfengshan", isBoss: true);

public sealed class DianHua() : Monster("dianhua", isBoss: true);

public sealed class DianNao() : Monster("diannao", isBoss: true);

public sealed class DianShi() : Monster("dianshi", isBoss: true);

public sealed class FanMaiJi() : Monster("fanmaiji", isBoss: true);

public sealed class FatBoy() : Monster("FatBoy", isBoss: true);

public sealed class HongLvDeng() : Monster("honglvdeng", isBoss: true);

public sealed class SexySlime() : Monster("SexySlime", isBoss: true);

public sealed class ShouYinJi() : Monster("shouyinji", isBoss: true);

public sealed class SlimeKing() : Monster("SlimeKing", isBoss: true);

public sealed class XiYiJi() : Monster("xiyiji", isBoss: true);

public sealed class ZhaoXiangJi() : Monster("zhaoxiangji", isBoss: true);

public sealed class ZhaZhiJi() : Monster("zhazhiji", isBoss: true);

public sealed class ZombieKing() : Monster("ZombieKing", isBoss: true);
