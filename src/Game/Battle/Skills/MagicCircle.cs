using Game.Effect;

namespace Game.UI;

/// <summary>The root of a template with which the player aims a skill. Its object is a widget that fills its parent.</summary>
public abstract class MagicCircle : Component
{
    public SkillMagicProperty MagicProperty { get; set; } = null!;
}
