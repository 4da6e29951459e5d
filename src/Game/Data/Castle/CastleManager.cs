/*
 * Keeps one castle model on the field and swaps it when a level calls for another kind. ShowCastle
 * records what is wanted, then updates the present model or starts a load that ends in Arrive.
 * Loads may finish after the wish has changed, so Arrive checks each model against the latest one.
 */
using Game.LocalCfg;

namespace Game.Castle;

/// <summary>Shows the castle of a level on the field.</summary>
public sealed class CastleManager : Component
{
    private static readonly LaunchLocal<CastleManager> Current = new();

    private CastleModel? model;
    private CastleName? loading;
    private CastleName wanted;
    private int wantedLevel;

    public static CastleManager Instance => Current.Value;

    public void ShowCastle(int level)
    {
        var name = CastleSpritesCfgRepository.GetByLevel(level, true)!.Name;
        (wanted, wantedLevel) = (name, level);
        if (model?.Name == name)
        {
            model.Show(level, previous: false);
        }
        else if (loading != name)
        {
            loading = name;
            Services.Get<ILocator>().LoadComponentAsync<CastleModel>(CastleTemplates.Address(name), Arrive);
        }
    }

    protected override void OnCreate() => Current.Value = this;

    private void Arrive(CastleModel arrived)
    {
        // If B was requested while A loaded, A's arrival leaves B marked as loading.
        loading = loading == arrived.Name ? null : loading;
        if (arrived.Name != wanted)
        {
            arrived.Owner.Destroy();
            return;
        }

        model?.Owner.Destroy();
        model = arrived;
        model.Owner.SetParent(Owner);
        // A fresh drawing has had no parts switched, so the earlier levels are replayed.
        model.Show(wantedLevel, previous: true);
    }
}
