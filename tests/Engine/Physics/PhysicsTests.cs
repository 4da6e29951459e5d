/*
 * Checks that physics runs in fixed steps of 0.02 seconds and tells a sensor of the bodies that
 * touch it. Probing components write their callbacks to the shared call list, and the tests
 * compare that list, in order, after stepping the stage.
 */
namespace Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void A_sensor_is_told_of_enter_stay_and_exit_on_its_layer_only()
    {
        // Both bodies lie on the sensor, so a layer 6 body that was sensed would add calls of its
        // own.
        var body = Body(layer: 7);
        Body(layer: 6);
        Scene.Add(new Node { Components = [new Collider { Size = Vector2.One, Senses = 7 }, new Listener(Calls)] });

        Step(2);
        // Boxes one unit wide touch while their centres are less than 1 apart, so 1.1 ends the
        // contact.
        body.Position = new(1.1f, 0);
        Step(2);
        Assert.Equal("enter stay exit", TakeCalls());
    }

    [Fact]
    public void Physics_covers_a_second_in_fifty_steps_of_its_own_length()
    {
        var listener = Scene.Add(new Node()).Add(new Listener(Calls));
        // Forty frames make one second, 0.025 each, so some frames take one physics step and
        // others two.
        Step(40);
        Assert.Equal(Enumerable.Repeat(0.02f, 50), listener.Steps);
    }

    [Theory]
    [InlineData(0.005f)] // three frames in four take no step
    [InlineData(0.025f)]
    [InlineData(0.1f)] // five steps a frame
    [InlineData(2f)] // a stall, cut short
    public void A_contact_is_reported_once_a_step_however_many_steps_a_frame_takes(float frame)
    {
        Scene.Add(new Node { Position = new(-2.05f, 0), Components = [new Collider { Size = Vector2.One, Layer = 7 }, new Mover()] });
        Scene.Add(new Node { Components = [new Collider { Size = Vector2.One, Senses = 7 }, new Listener(Calls)] });
        // Even at 0.005 a frame this is three seconds, or 150 steps. The walker starts at -2.05
        // and moves 0.1 a step: it touches from step 11 (-0.95) to step 30 (0.95), which is one
        // enter and 19 stays, and leaves at step 31. The odd 0.05 keeps it off the exact edge,
        // where rounding would decide.
        for (int i = 0; i < 600; i++)
        {
            Stage.Step(frame);
        }

        Assert.Equal("enter" + string.Concat(Enumerable.Repeat(" stay", 19)) + " exit", TakeCalls());
    }

    private static Node Body(int layer) => Scene.Add(new Node { Components = [new Collider { Size = Vector2.One, Layer = layer }] });

    /// <summary>Walks in the physics step, as a monster does, and touches a box of its own size for twenty steps.</summary>
    private sealed class Mover : Component, IFixedUpdate
    {
        public void FixedUpdate() => Owner.Position += new Vector2(0.1f, 0);
    }

    private sealed class Listener(List<string> calls) : Component, ITriggerHandler, IFixedUpdate
    {
        public List<float> Steps { get; } = [];

        public void FixedUpdate() => Steps.Add(Frame.Delta);

        public void OnTriggerEnter(Collider other) => calls.Add("enter");

        public void OnTriggerStay(Collider other) => calls.Add("stay");

        public void OnTriggerExit(Collider other) => calls.Add("exit");
    }
}
