namespace Game.Units;

/// <summary>A monster in one of its lives. Monsters are reused, so whoever keeps one across frames keeps it as this.</summary>
public readonly struct Target(Monster? monster)
{
    private readonly int life = monster?.Life ?? 0;

    /// <summary>The monster while it is on the field in that life, if only as a body.</summary>
    public Monster? OnField => monster?.Life == life ? monster : null;

    public Monster? Alive => OnField is { Dead: false } ? monster : null;
}
