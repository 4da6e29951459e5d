namespace Game.Effect;

/// <summary>Lets a figure remove the effect that it is part of, when its clip ends.</summary>
public sealed class DestroySkillEffect : Component
{
    public void Destroy() => Owner.Parent?.Destroy();
}
