namespace Game.Effect;

/// <summary>One use of a skill that the player aims on the field.</summary>
public sealed class SkillMagicProperty
{
    /// <summary>The name of the aiming circle's template.</summary>
    public string Prefab { get; set; } = "";

    /// <summary>The name of the effect's template.</summary>
    public string SkillPrefab { get; set; } = "";

    /// <summary>The world point at which the player let go.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The number of lightning strikes.</summary>
    public int TargetCount { get; set; }

    public float Damage { get; set; }

    /// <summary>In seconds of battle time.</summary>
    public float FrozenTime { get; set; }
}
