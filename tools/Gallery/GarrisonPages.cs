using Game.Castle;
using Game.LocalCfg;
using Game.UI;
using Game.Units;
using Tools.Headless;

namespace Tools.Gallery;

/// <summary>
/// Each castle at each of its levels, life size, with every slot open by then filled by the widest heroes at the
/// height of their attack, as large as the field shows them. Thin lines show each bay's room and all that a hero's
/// idle and attack clips cover.
/// </summary>
internal static class GarrisonPages
{
    /// <summary>Most attacks swing out furthest a third of the way in.</summary>
    private const float Widest = 0.3f;

    /// <summary>The part of a castle's drawing that holds its slots, in its own units with y down.</summary>
    private static readonly Bounds Frame = new(new(124, 96), new(380, 610));

    public static void Shoot(Album album, HeadlessGame game)
    {
        var heroes = UnitsCfgRepository.GetAll().Values.Select(hero => Art.Figure($"heroes/{hero.GetModelName()}")).OrderByDescending(figure => Reach(figure).Size.X).ToArray();
        var feet = game.All<SlotView>()[0].Places.ToDictionary(place => $"Unit/{place.SlotTf.Parent!.Name}/{place.SlotTf.Name}", place => Camera.WorldToScreen(place.World));
        foreach (var castle in CastleSpritesCfgRepository.GetAll().GroupBy(level => level.Value.Name))
        {
            var cells = castle.Select(level => Cell(level.Key, castle.Key, heroes, feet)).ToArray();
            var sheet = Scene.Add(new Canvas("Sheet")
            {
                Order = CanvasOrder.Toast,
                IsOpaque = true,
                Children =
                [
                    new Solid { Fill = Insets.None, Color = Color.Hex(0xBFE3F2) },
                    new Grid { Columns = cells.Length, CellSize = new(Camera.ScreenSize.X / cells.Length, Camera.ScreenSize.Y), Children = cells },
                ],
            });
            album.Take(game, $"castles-garrison-{castle.Key}");
            sheet.Destroy();
            game.Step();
        }
    }

    private static Bounds Reach(Figure figure)
    {
        var (idle, attack) = (figure.Reach(AnimName.Idle), figure.Reach(AnimName.Attack));
        return new(Vector2.Min(idle.Min, attack.Min), Vector2.Max(idle.Max, attack.Max));
    }

    private static Widget Cell(int level, CastleName name, Figure[] heroes, Dictionary<string, Vector2> feet)
    {
        var parts = new Skeleton(Art.Figure($"castles/{name}"));
        new CastleModel { Name = name, Parts = parts }.Show(level, previous: true);

        // The castle's origin, the bottom left of the field, is the frame's bottom left less the frame's own corner.
        var origin = new Vector2(-Frame.Min.X, Frame.Max.Y - Camera.ScreenSize.Y);
        var frame = new Widget { Anchor = Anchors.Top, Pivot = Anchors.Top, Position = new(0, -12), Size = Frame.Size, ClipsChildren = true };
        frame.With(parts.At(Anchors.BottomLeft, origin.X, origin.Y));

        var open = Enumerable.Range(1, level).SelectMany(each => CastleSpritesCfgRepository.GetByLevel(each, false)!.GetSlotKeys()).Order(StringComparer.Ordinal);
        foreach (var (index, key) in open.Index())
        {
            var hero = new Skeleton(heroes[index], AnimName.Attack) { Speed = 0, Scale = new(HeroTemplates.Zoom) };
            hero.Seek(Widest);
            var stand = origin + feet[key];
            var reach = Reach(hero.Figure);
            frame.With(Outline(new(stand + reach.Min * HeroTemplates.Zoom, stand + reach.Max * HeroTemplates.Zoom), Color.White.Faded(0.7f)), hero.At(Anchors.BottomLeft, stand.X, stand.Y));
            if (parts.Figure.Room($"room-{key[5..].Replace('/', '-')}") is { } room)
            {
                frame.With(Outline(new(origin + room.Min, origin + room.Max), Palette.Lime));
            }
        }

        return new Widget { Size = new(Frame.Size.X, Camera.ScreenSize.Y) }.With(frame, Kit.Text("Name", 20, Palette.Ink, $"{level} {name}").At(Anchors.Bottom, 0, 40));
    }

    /// <summary>A box of hairlines, at a point of the frame given from its bottom left.</summary>
    private static Widget Outline(Bounds box, Color color)
    {
        Solid Line(Vector2 size, Vector2 anchor) => new Solid { Color = color, Size = size }.At(anchor);
        return new Widget { Size = box.Size }.At(Anchors.BottomLeft, box.Min.X, box.Min.Y).With(
            Line(new(box.Size.X, 1), Anchors.Bottom),
            Line(new(box.Size.X, 1), Anchors.Top),
            Line(new(1, box.Size.Y), Anchors.Left),
            Line(new(1, box.Size.Y), Anchors.Right));
    }
}
