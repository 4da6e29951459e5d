/*
 * Builds two node trees and registers each under the address by which ArcherStand loads it. The
 * archer's tree serves there as a hidden template, copied once per archer, while the skill's tree
 * is itself hung on the stand. Each builder hands its component the same nodes that it places in
 * the tree, so that the component drives what is shown.
 */
using Game.Effect;

namespace Game.Units;

/// <summary>The castle archer, and the button of the archers' skill. Both are placed from the middle of the stand's foot.</summary>
public static class ArcherTemplates
{
    public static readonly string ArcherAddress = HeroTemplates.Address("jian");
    public static readonly string SkillAddress = SkillTemplates.Address("ArcherNpcSkill");

    /// <summary>Shrinks the gauge's four positions to the width of the stand.</summary>
    private static readonly Vector2 GaugeTrack = new(0.3f, 1.33f);

    internal static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(ArcherAddress, BuildArcher);
        catalog.AddTemplate(SkillAddress, BuildSkill);
    }

    private static Node BuildArcher()
    {
        var figure = new Skeleton(Art.Figure("heroes/jian"));
        var weapon = UnitParts.WeaponPoint(figure.Figure);
        return new Node("jian") { Depth = FieldDepth.Unit, Children = [figure, weapon], Components = [new ArcherNpc { Ska = figure, WeaponPoint = weapon }] };
    }

    private static Node BuildSkill()
    {
        var button = new Button("ArcherSkillBtn") { Size = new(130, 344), Pivot = Anchors.Bottom };
        var bar = UnitParts.Bar(64).At(0, 0);
        // Starts hidden; ArcherNpcSkill.LateUpdate decides on every run whether it shows.
        var ready = new Widget("ArcherSkillReady") { Position = new(0, 0.5f), Active = false }.With(ReadyLook());
        // Undoes the track's scale, about 3.33 by 0.75 against 0.3 by 1.33, so that the bar and
        // the mark keep their size while the gauge's position is still scaled: the x of -0.96 for
        // one archer becomes -0.288.
        var gauge = new Node("SliderRect") { Scale = Vector2.One / GaugeTrack, Children = [bar, ready] };
        return new Node("ArcherNpcSkill")
        {
            Depth = FieldDepth.Unit,
            Children = [button, new Node("GaugeTrack") { Scale = GaugeTrack, Children = [gauge] }],
            Components = [new ArcherNpcSkill { SkillBtn = button, SliderRect = gauge, SliderView = bar.Get<UnitStateSliderView>()!, ReadyMark = ready }],
        };
    }

    private static Image ReadyLook() => new(Skin.Button(ButtonStyle.Green))
    {
        Size = new(64, 72),
        Children = [Kit.Icon("archer", 40).At(Anchors.Top, 0, -3), Kit.Caption("速射", 20).At(Anchors.Bottom, 0, 8)],
        Components = [new UIShake { Speed = 5, Distance = 2 }],
    };
}
