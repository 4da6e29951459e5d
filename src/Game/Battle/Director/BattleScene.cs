namespace Game.Units;

/// <summary>
/// The director with its landmarks. The parents of monsters, heroes and projectiles stand on the world's origin, so
/// that those units' own positions are world positions.
/// </summary>
internal static class BattleScene
{
    /// <summary>The middle of the road.</summary>
    public const float RoadY = -1.25f;

    private const int ArchersInRow = 4;

    public static Node Build()
    {
        var director = new UnitManager
        {
            MonsterBorn = OnRoad("MonsterBorn", 7),
            CastleLine = OnRoad("CastleLine", -2.8f),
            ArcherAttack = OnRoad("ArcherAttack", -3.7f),
            SummonBorn = OnRoad("SummonBorn", -2.45f),
            MagicCircleLeft = OnRoad("MagicCircleLeft", -2.2f),
            ArcherParent = new("Archers") { Position = new(-5.75f, -2.3f), Children = [.. Enumerable.Range(0, UnitManager.MaxArchers).Select(ArcherPlace)] },
            HeroParent = new("Heroes"),
            MonsterCache = new("Monsters"),
            ArrowParent = new("Projectiles"),
            SkillEffect = new("SkillEffects"),
        };
        return new Node("Battle")
        {
            Children =
            [
                director.MonsterBorn, director.CastleLine, director.ArcherAttack, director.SummonBorn, director.MagicCircleLeft,
                director.ArcherParent, director.HeroParent, director.MonsterCache, director.ArrowParent, director.SkillEffect,
            ],
            Components = [director],
        };
    }

    private static Node OnRoad(string name, float x) => new(name) { Position = new(x, RoadY) };

    /// <summary>The stand fills row by row from the top.</summary>
    private static Node ArcherPlace(int n) => new(n.ToText()) { Position = new(-0.45f + 0.3f * (n % ArchersInRow), 1.92f - 0.48f * (n / ArchersInRow)) };
}
