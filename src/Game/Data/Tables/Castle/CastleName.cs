using System.Text.Json.Serialization;

namespace Game.LocalCfg;

/// <summary>The castle models. Zero stands for none.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<CastleName>))]
public enum CastleName { BrickCastle = 1, Garden, GreatWall, Mosque, Pyramid, StoneHenge, WoodenTower }
