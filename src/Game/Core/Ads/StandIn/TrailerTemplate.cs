/*
 * Builds the widget tree that Trailer animates and hands it the parts that it moves. The layers
 * are the battlefield set, the slogan, the flash and the end card, each drawn over the one before.
 * Only the set shakes, as the other layers are its siblings, and the horde is a widget of its own
 * inside the set, so that it can march while the heroes stand still.
 */
namespace Game.Ad.StandIn;

/// <summary>The trailer's set and cast. Figures are listed back to front.</summary>
internal static class TrailerTemplate
{
    public static Widget Build()
    {
        // Created ahead of the tree so that the initializers below can assign its fields while
        // they create the children. Each field that Trailer uses has to be assigned here, since
        // Trailer looks none of them up.
        var trailer = new Trailer();
        // The x positions in the horde decide who dies first: Trailer takes the three leftmost,
        // here at 150, 230 and 250, as the vanguard. The boss at 590 is well clear of them. The
        // end card starts hidden, and Trailer activates it.
        return new Widget("Trailer")
        {
            Fill = Insets.None,
            Components = [trailer],
            Children =
            [
                trailer.Set = new Widget().With(
                    new Image(Art.Sprite("field/field")) { Scale = new(1.1f) },
                    new Image(Art.Sprite("field/cloud-1")).At(-470, 205),
                    new Image(Art.Sprite("field/cloud-2")).At(480, 215),
                    Hero("Hunter", -555, -85),
                    trailer.IceMage = Hero("IceMage", -400, -105),
                    Hero("Orge", -545, -235),
                    trailer.LightningMage = Hero("LightningMageHero", -270, -175),
                    trailer.FireMage = Hero("FireMage", -390, -250),
                    trailer.Horde = new Widget().With(
                        Monster("dengpao", 230, -75),
                        Monster("kaoxiang", 400, -70),
                        Monster("xiangjiao", 800, -85),
                        Monster("naozhong", 150, -160),
                        trailer.Boss = Monster("bingxiang", 590, -190),
                        Monster("Slime", 250, -245),
                        Monster("shoubing", 420, -255),
                        Monster("taideng", 790, -250))),
                trailer.Slogan = Kit.Outlined("VideoSlogan", 60, Palette.White).At(0, 190),
                trailer.Flash = new Solid { Fill = Insets.None, Alpha = 0 },
                trailer.EndCard = new Solid { Fill = Insets.None, Color = Palette.Dusk }.Hidden().With(
                    new Image(Art.Sprite("pictures/rays")) { Size = new(1200), Color = Palette.Purple }.At(0, 110),
                    Kit.Rays(380).At(0, -185),
                    new Particles(Art.Sprite("effects/spark"), 40) { Color = Palette.Yellow, Life = 1.4f, Velocity = 420, Scale = new(1.5f) }.At(0, 80),
                    trailer.Logo = new Image(Art.Sprite("field/logo")) { Size = new(660, 247.5f) }.At(0, 125),
                    Kit.Outlined("VideoMotto", 40, Palette.White, "集结英雄，守住最后的城堡！").At(0, -40),
                    Hero("Hunter", -450, -265),
                    Hero("IceMage", -310, -265),
                    Hero("FireMage", -170, -265),
                    Kit.Picture("gold-large").Sized(200, 175).At(0, -190),
                    Hero("LightningMageHero", 170, -265, facing: -1),
                    Hero("KnightHero", 310, -265, facing: -1),
                    Hero("Orge", 450, -265, facing: -1)),
            ],
        };
    }

    /// <summary>
    /// A facing of -1 gives a scale of (-2, 2), which mirrors the figure; the right half of the end
    /// card uses it to turn heroes towards the middle.
    /// </summary>
    private static Skeleton Hero(string name, float x, float y, float facing = 1) =>
        new(Art.Figure($"heroes/{name}"), "Idle") { Position = new(x, y), Scale = new(2 * facing, 2) };

    /// <summary>
    /// The position is relative to the horde, not to the set, so the march does not alter it.
    /// </summary>
    private static Skeleton Monster(string name, float x, float y) =>
        new(Art.Figure($"monsters/{name}"), "Run_L") { Position = new(x, y), Scale = new(1.5f) };
}
