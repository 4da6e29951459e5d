namespace Tests;

public sealed class SceneRendererTests : EngineTest
{
    [Fact]
    public void The_world_draws_by_depth_then_lower_in_front_in_one_batch_under_the_canvases()
    {
        OnScreen(Square(5));
        Scene.Add(new Node { Children = [Square(4, y: 3, depth: -1), Square(3, y: -1), Square(2, y: 1), Square(1, y: -3, depth: 1)] });
        using var renderer = new SceneRenderer(new NoDevice());

        var list = renderer.Render(Stage.Scene, density: 2);
        var widths = list.Vertices.ToArray().Chunk(4).Select(quad => quad[1].Position.X - quad[0].Position.X);
        Assert.Equal([20, 40, 60, 80, 100], widths);
        Assert.Equal([4, 1], list.Batches.ToArray().Select(batch => batch.Quads));
    }

    private static Solid Square(int size, float y = 0, float depth = 0) => new() { Size = new(size * 10), Position = new(0, y), Depth = depth };

    private sealed class NoDevice : ITextureDevice
    {
        private nint made;

        public nint CreateTexture(int width, int height) => ++made;

        public void Upload(nint texture, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
        {
        }

        public void DestroyTexture(nint texture)
        {
        }
    }
}
