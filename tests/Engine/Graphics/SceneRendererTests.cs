/*
 * Renders small scenes through SceneRenderer onto NoDevice, which keeps no pixels but records the
 * textures made, destroyed and painted. The tests read the returned list, with four corners to a
 * quad and one texture to a batch, and compare it with those records. They cover drawing order,
 * how the shared atlas page fills, grows and starts over, and how long a large picture keeps a
 * texture of its own. NoDevice numbers textures from 1 in the order made, so a handle also tells
 * which one it was.
 */
namespace Tests;

public sealed class SceneRendererTests : EngineTest
{
    [Fact]
    public void The_world_draws_by_depth_then_lower_in_front_in_one_batch_under_the_canvases()
    {
        OnScreen(Square(5));
        // The children are listed in the reverse of the order expected. Depth 1 is drawn first and
        // depth -1 last; between them, at equal depth, y = 1 comes before y = -1.
        Scene.Add(new Node { Children = [Square(4, y: 3, depth: -1), Square(3, y: -1), Square(2, y: 1), Square(1, y: -3, depth: 1)] });
        using var renderer = new SceneRenderer(new NoDevice());

        var list = renderer.Render(Stage.Scene, density: 2);
        var widths = list.Vertices.ToArray().Chunk(4).Select(quad => quad[1].Position.X - quad[0].Position.X);
        // Square makes its side ten times its number and density doubles that, so Square(1) is 20
        // wide and the canvas's Square(5) is 100.
        Assert.Equal([20, 40, 60, 80, 100], widths);
        Assert.Equal([4, 1], list.Batches.ToArray().Select(batch => batch.Quads));
    }

    [Fact]
    public void A_full_atlas_starts_over_instead_of_splitting_what_is_on_screen()
    {
        // The picture of 900 gets a texture of its own, while these two share the atlas page.
        var (constant, changing) = (Picture(300), Picture(100));
        OnScreen(Picture(900), constant, changing);
        var device = new NoDevice();
        using var renderer = new SceneRenderer(device);

        // A new picture now and then, until they would have filled the page many times over.
        string[] names = [.. Art.List("icons")];
        for (int frame = 0; frame < 4000; frame++)
        {
            (changing.Sprite, changing.Size) = (Art.Sprite(names[frame / 20 % names.Length]), new(300 + frame / 20 / names.Length * 8));
            var list = renderer.Render(Stage.Scene, density: 1);
            Assert.Equal([1, 2], list.Batches.ToArray().Select(batch => batch.Quads));

            // Corners 0 and 2 of a quad are opposite, so they span its place in the texture.
            // Corners 4 to 7 belong to the constant picture and 8 to 11 to the changing one.
            var (kept, added) = (new Bounds(list.Vertices[4].Uv, list.Vertices[6].Uv), new Bounds(list.Vertices[8].Uv, list.Vertices[10].Uv));
            Assert.False(kept.Overlaps(added));
        }

        // One texture is for the large picture and one for the page: starting over reused the
        // page's texture and did not grow it.
        Assert.Equal(2, device.Made);
    }

    [Fact]
    public void A_figure_that_keeps_its_places_in_the_atlas_finds_new_ones_when_the_atlas_starts_over()
    {
        var (slime, changing) = (new Skeleton(Art.Figure("monsters/Slime"), "Run_L"), Picture(100));
        OnScreen(slime, changing);
        var device = new NoDevice();
        using var renderer = new SceneRenderer(device);

        string[] names = [.. Art.List("icons")];
        for (int frame = 0; frame < 4000; frame++)
        {
            (changing.Sprite, changing.Size) = (Art.Sprite(names[frame / 20 % names.Length]), new(300 + frame / 20 / names.Length * 8));
            var quads = renderer.Render(Stage.Scene, density: 1).Vertices.ToArray().Chunk(4).Select(quad => new Bounds(quad[0].Uv, quad[2].Uv)).ToList();
            // The changing picture comes after the slime on the canvas, so its quad is the last. A
            // part of the slime still pointing at its old place could overlap it.
            var added = quads[^1];
            Assert.DoesNotContain(quads[..^1], part => part.Overlaps(added));
        }

        Assert.Equal(1, device.Made);
    }

    [Fact]
    public void A_page_grows_only_as_far_as_what_is_on_screen_at_once_needs_and_keeps_what_it_holds()
    {
        var device = new NoDevice();
        using var renderer = new SceneRenderer(device);
        var icons = Art.List("icons").Take(36).Select(name => new Image(Art.Sprite(name)) { Size = new(300) }).ToArray();
        var few = OnScreen(icons[..4]);
        var row = renderer.Render(Stage.Scene, density: 1).Vertices.ToArray();
        // Four pictures of 300 take 1200 of the 2048 across, so a single row in the lowest page is
        // enough.
        Assert.Equal([(2048, 512)], device.Sizes);
        Assert.InRange(row.Max(corner => corner.Uv.Y), 300 / 512f, 320 / 512f);
        long painted = device.Uploaded;

        // Six rows of six: more than the page has, and all on screen together.
        OnScreen(icons[4..]);
        var list = renderer.Render(Stage.Scene, density: 1);
        Assert.Equal([(2048, 512), (2048, 1024), (2048, 1536), (2048, 2048)], device.Sizes);
        // NoDevice destroys the old texture when it grows one, so three growths use up handles 1
        // to 3 and leave 4 in use.
        Assert.Equal([1, 2, 3], device.Destroyed);
        Assert.Equal((4, 36), (list.Batches[0].Texture, Assert.Single(list.Batches.ToArray()).Quads));
        var places = list.Vertices.ToArray().Chunk(4).Select(quad => new Bounds(quad[0].Uv, quad[2].Uv)).ToList();
        Assert.All(places, (place, i) => Assert.DoesNotContain(places[(i + 1)..], other => other.Overlaps(place)));
        // Six rows of 300 need at least 1800 of the 2048, so the lowest place must reach that far.
        Assert.InRange(places.Max(place => place.Max.Y), 1800 / 2048f, 1);

        // The first four kept their pixels, a quarter as high up the page as they were: only the new ones were painted.
        Assert.Equal(row.Select(corner => corner.Uv * new Vector2(1, 0.25f)), list.Vertices[..16].ToArray().Select(corner => corner.Uv));
        // The first four pictures were the first painting, and 36 are nine times as many;
        // repainting any while growing would exceed this.
        Assert.Equal(painted * 9, device.Uploaded);
    }

    [Fact]
    public void Pictures_that_follow_one_another_start_the_page_over_unless_it_started_over_only_just()
    {
        // The page holds two rows of eight.
        var device = new NoDevice();
        using var renderer = new SceneRenderer(device);
        var icons = Art.List("icons").ToArray();
        var (all, eight, again) = (Row(icons[..16]), Row(icons[16..24]), Row(icons[..16]));
        (eight.Active, again.Active) = (false, false);
        // Thirty frames pass before the first swap but only six before the second, and that
        // difference decides whether the page starts over or grows.
        Render(renderer, 30);
        Assert.Equal([(2048, 512)], device.Sizes);

        // Eight others in place of the sixteen, which fill the page and have all gone.
        (all.Active, eight.Active) = (false, true);
        var list = renderer.Render(Stage.Scene, density: 1);
        Assert.Equal([(2048, 512)], device.Sizes);
        Assert.Equal(8, Assert.Single(list.Batches.ToArray()).Quads);

        // Sixteen again within a third of a second: starting over that often would paint the screen again and again.
        Render(renderer, 5);
        (eight.Active, again.Active) = (false, true);
        Render(renderer, 1);
        // The eight fill one of the two rows, so sixteen more do not fit. The page started over
        // six frames ago, so this time it grows.
        Assert.Equal([(2048, 512), (2048, 1024)], device.Sizes);

        static Canvas Row(string[] names) => OnScreen([.. names.Select(name => new Image(Art.Sprite(name)) { Size = new(240) })]);
    }

    [Fact]
    public void A_page_that_what_it_drew_lately_fills_in_part_starts_over_smaller_in_a_frame_that_paints_anyway()
    {
        var device = new NoDevice();
        using var renderer = new SceneRenderer(device);
        var crowd = OnScreen([.. Art.List("icons").Take(20).Select(name => new Image(Art.Sprite(name)) { Size = new(300) })]);
        Render(renderer, 1);
        // Six pictures fit across, so twenty need four rows, 1200 high, which is more than 1024.
        Assert.Equal((2048, 1536), device.Sizes[^1]);

        // At rest, with one picture left, the page keeps its size: starting over would paint what has not changed.
        crowd.Active = false;
        // This icon was in the crowd and has its place on the page already, so showing it paints
        // nothing.
        OnScreen(new Image(Art.Sprite(Art.List("icons").First())) { Size = new(300) });
        Render(renderer, 400);
        Assert.Equal((2048, 1536), device.Sizes[^1]);

        // The spark is not on the page yet, so the next frame has to paint, and starting over then
        // costs little more.
        OnScreen(Picture(100));
        var list = renderer.Render(Stage.Scene, density: 1);
        Assert.Equal((2048, 512), device.Sizes[^1]);
        // The last handle is the new small page, and the one before it is the page it replaced.
        Assert.Contains(device.Made - 1, device.Destroyed);
        Assert.Equal((device.Made, 2), (list.Batches[0].Texture, Assert.Single(list.Batches.ToArray()).Quads));
    }

    [Fact]
    public void What_an_opaque_canvas_hides_is_not_drawn_but_is_ready_when_it_shows()
    {
        OnScreen(Picture(900));
        var cover = Scene.Add(new Canvas("Cover") { Order = 1, IsOpaque = true, Children = [Square(1)] });
        var device = new NoDevice();
        using var renderer = new SceneRenderer(device);

        // Only the cover's square is drawn, though the picture beneath it is already given its
        // texture, as the unchanged count shows below.
        Assert.Equal(4, renderer.Render(Stage.Scene, density: 1).Vertices.Length);
        int made = device.Made;
        cover.Active = false;
        Assert.Equal(4, renderer.Render(Stage.Scene, density: 1).Vertices.Length);
        Assert.Equal(made, device.Made);
    }

    [Fact]
    public void A_picture_with_a_texture_of_its_own_gives_it_back_after_a_while_out_of_sight()
    {
        var large = Picture(900);
        OnScreen(large, Picture(100));
        var device = new NoDevice();
        using var renderer = new SceneRenderer(device);
        nint first = renderer.Render(Stage.Scene, density: 1).Batches[0].Texture;

        large.Active = false;
        // Forty frames out of sight are too few to lose the texture, and the 200 further down are
        // enough.
        Render(renderer, frames: 40);
        large.Active = true;
        Assert.Equal(first, renderer.Render(Stage.Scene, density: 1).Batches[0].Texture);
        Assert.Empty(device.Destroyed);

        large.Active = false;
        Render(renderer, frames: 200);
        Assert.Equal([first], device.Destroyed);
        large.Active = true;
        var list = renderer.Render(Stage.Scene, density: 1);
        Assert.Equal(2, list.Batches.Length);
        // The picture comes back in a newly made texture, since its first one was destroyed.
        Assert.DoesNotContain(first, list.Batches.ToArray().Select(batch => batch.Texture));
    }

    [Fact]
    public void The_world_and_a_screen_share_a_large_picture_until_neither_shows_it()
    {
        var (inWorld, onScreen) = (Picture(900), Picture(900));
        Scene.Add(new Node { Children = [inWorld] });
        OnScreen(onScreen);
        var device = new NoDevice();
        using var renderer = new SceneRenderer(device);

        var both = Assert.Single(renderer.Render(Stage.Scene, density: 1).Batches.ToArray());
        // With the same texture, the world's quad and the canvas's join in one batch.
        Assert.Equal((1, 2), ((int)both.Texture, both.Quads));
        onScreen.Active = false;
        Render(renderer, frames: 200);
        // As long as the world shows the picture, its texture stays, however long the canvas has
        // been without it.
        Assert.Empty(device.Destroyed);
        inWorld.Active = false;
        Render(renderer, frames: 200);
        Assert.Equal([1], device.Destroyed);
        Assert.Equal(1, device.Made);
    }

    [Fact]
    public void A_part_of_a_figure_takes_only_the_room_that_it_draws_in()
    {
        // The name is new on each run, and the figure is loaded from the very file written here,
        // so both must come from the same name.
        string name = $"../{Guid.NewGuid()}", path = AssetFiles.PathOf($"art/{name}.svg");
        File.WriteAllText(path, """<svg viewBox="0 0 100 100" data-origin="50 100"><g id="mark"><rect x="10" y="20" width="8" height="6" fill="#f00"/></g></svg>""");
        try
        {
            OnScreen(new Skeleton(Art.Figure(name)));
            using var renderer = new SceneRenderer(new NoDevice());
            var corners = renderer.Render(Stage.Scene, density: 1).Vertices.ToArray().Select(corner => corner.Position).ToList();
            var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            Assert.Equal(4, corners.Count);
            // The mark is 8 by 6 in a view of 100 by 100. Up to 2 more is allowed each way for a
            // margin; a quad for the whole view would be far too large.
            Assert.InRange(max.X - min.X, 8, 10);
            Assert.InRange(max.Y - min.Y, 6, 8);
        }
        finally
        {
            // Deleted even when an assertion fails, so that no stray figure stays among the
            // assets.
            File.Delete(path);
        }
    }

    private void Render(SceneRenderer renderer, int frames)
    {
        // The stage is not stepped, so nothing in the scene moves and only the number of renders
        // grows.
        for (int i = 0; i < frames; i++)
        {
            renderer.Render(Stage.Scene, density: 1);
        }
    }

    /// <summary>
    /// The sprite is the same at any size, so pictures made here differ only in the room they need.
    /// </summary>
    private static Image Picture(int size) => new(Art.Sprite("effects/spark")) { Size = new(size) };

    private static Solid Square(int size, float y = 0, float depth = 0) => new() { Size = new(size * 10), Position = new(0, y), Depth = depth };
}
