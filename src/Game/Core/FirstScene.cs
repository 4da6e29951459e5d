using Game.CameraFit;
using Game.Castle;
using Game.Units;

namespace Game;

/// <summary>The one scene: the field, and the objects that run the game on it.</summary>
internal static class FirstScene
{
    public static Node Build() => new("Scene")
    {
        Children =
        [
            new Node("Camera") { Components = [new CameraViewportHandler { UnitsSize = 7.2f }] },
            new Node("Launcher") { Components = [new GameLauncher()] },
            new Node("Castle") { Components = [new CastleManager()] },
            BattleScene.Build(),
            new Node("Field")
            {
                Depth = 10,
                Children =
                [
                    new Image(Art.Sprite("field/field")) { Depth = 1 },
                    Cloud(1, new(-1.5f, 2.75f), 0.05f),
                    Cloud(2, new(2.2f, 3.0f), 0.08f),
                    Cloud(3, new(5.2f, 2.6f), 0.06f),
                ],
            },
        ],
    };

    private static Image Cloud(int number, Vector2 position, float speed) =>
        new(Art.Sprite($"field/cloud-{number}")) { Position = position, Components = [new Drift(speed)] };

    /// <summary>Crosses the sky to the left, and comes round again once it is out of sight.</summary>
    private sealed class Drift(float speed) : Component, IUpdate
    {
        public void Update()
        {
            float edge = CameraViewportHandler.Instance.MiddleRight.X + 2;
            float x = Owner.Position.X - speed * Frame.Delta;
            Owner.Position = Owner.Position with { X = x < -edge ? edge : x };
        }
    }
}
