namespace Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void A_sensor_is_told_of_enter_stay_and_exit_on_its_layer_only()
    {
        var body = Body(layer: 7);
        Body(layer: 6);
        Scene.Add(new Node { Components = [new Collider { Size = Vector2.One, Senses = 7 }, new Listener(Calls)] });

        Step(2);
        body.Position = new(1.1f, 0);
        Step(2);
        Assert.Equal("enter stay exit", TakeCalls());
    }

    [Fact]
    public void Physics_covers_a_second_in_fifty_steps_of_its_own_length()
    {
        var listener = Scene.Add(new Node()).Add(new Listener(Calls));
        Step(40);
        Assert.Equal(Enumerable.Repeat(0.02f, 50), listener.Steps);
    }

    private static Node Body(int layer) => Scene.Add(new Node { Components = [new Collider { Size = Vector2.One, Layer = layer }] });

    private sealed class Listener(List<string> calls) : Component, ITriggerHandler, IFixedUpdate
    {
        public List<float> Steps { get; } = [];

        public void FixedUpdate() => Steps.Add(Frame.Delta);

        public void OnTriggerEnter(Collider other) => calls.Add("enter");

        public void OnTriggerStay(Collider other) => calls.Add("stay");

        public void OnTriggerExit(Collider other) => calls.Add("exit");
    }
}
