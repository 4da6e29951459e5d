using Game.Server;

namespace Game.UI;

/// <summary>Keeps its label at the player's gold.</summary>
public sealed class Purse : Component
{
    protected override void OnCreate() => new BindingSet(Lifetime).Text((Label)Owner, Services.Get<GameDataService>().Get(), data => data.Gold.Short());
}
