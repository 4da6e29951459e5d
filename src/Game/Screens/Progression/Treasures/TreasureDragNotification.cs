using Game.Observables;

namespace Game.UI;

/// <summary>A treasure let go over <paramref name="Go"/>, the object under the pointer.</summary>
public sealed record TreasureDragNotification(Node Go, Treasures Treasure);
