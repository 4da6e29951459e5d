using Game.Server;
using Game.Units;

namespace Game.UI;

/// <summary>Holds the battle while the player drags a circle along the road, and casts the skill where it is let go.</summary>
public sealed class SkillMagicCircle : MagicCircle, IPressHandler, IDragHandler
{
    private readonly Lifetime aiming = new();
    private Vector2 leftmost;

    public required Widget Circle { get; init; }

    void IPressHandler.OnPointerDown(Vector2 point)
    {
    }

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta) =>
        Circle.WorldPosition = leftmost with { X = Math.Clamp(Circle.WorldPosition.X + delta.X, leftmost.X, Camera.ScreenSize.X) };

    void IPressHandler.OnPointerUp(Vector2 point)
    {
        if (!aiming.Ended)
        {
            Close();
            MagicProperty.Position = Camera.ScreenToWorld(Circle.WorldPosition);
            UnitManager.Instance.ShowSkillEffect(MagicProperty);
        }
    }

    protected override void OnStart()
    {
        Circle.WorldPosition = leftmost = Camera.WorldToScreen(UnitManager.Instance.MagicCircleLeft.WorldPosition);
        Lifetime.OnEnd(aiming.End);
        Services.Get<CastleStateService>().Get().Pause(aiming);

        // A falling meteor can end the wave meanwhile, and leave nothing to aim at.
        Messenger.Subscribe(aiming, MessengerKey.StopWave, Close);
    }

    private void Close()
    {
        aiming.End();
        Owner.Destroy();
    }
}
