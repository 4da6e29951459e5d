using Game.Observables;

namespace Tests.Progression;

/// <summary>A castle of 1000 HP with every feature open, and one table of the test's own.</summary>
internal static class UpgradeWorld
{
    public static HeadlessGame Open(string button, string table, IEnumerable<string> rows, Action<GameDataObservable> save)
    {
        var game = new HeadlessGame(new()
        {
            Save = save,
            Tables = new Dictionary<string, string>
            {
                ["Excel/cfg_open_func"] = """[{"id":100001},{"id":100002},{"id":100003}]""",
                ["Castle/CastleSprites"] = """{"1":{"Name":"WoodenTower","ShowSlot":"2F,2","HP":1000,"MP":30}}""",
                [table] = $"{{{string.Join(',', rows)}}}",
            },
        });
        game.Click(button);
        return game;
    }
}
