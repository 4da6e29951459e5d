using Game.Castle;
using Game.Excel.Data;

namespace Game;

/// <summary>Where a host launches the game.</summary>
public static class GameApp
{
    /// <summary>Builds the first scene; the game comes up as the host steps the stage.</summary>
    public static Stage Launch(Platform platform)
    {
        var stage = new Stage(platform);
        RegisterAssets(stage.Assets.Catalog);
        Scene.Add(FirstScene.Build());
        Scene.Add(SaveNotice.Build());
        Scene.Add(CloseQuestion.Build());

        // Everything in the first scene is created, and nothing has started.
        ExcelTables.LoadAll();
        return stage;
    }

    /// <summary>What the host asks when the player closes the window: false while the game asks him first.</summary>
    public static bool MayClose() => CloseQuestion.MayClose();

    /// <summary>True once the player has chosen, in the game, to quit.</summary>
    public static bool Quitting => CloseQuestion.Quitting;

    public static void RegisterAssets(AssetCatalog catalog)
    {
        CoreAssets.Register(catalog);
        DisplayModels.Register(catalog);
        CastleTemplates.Register(catalog);
        BattleAssets.Register(catalog);
        ProgressionAssets.Register(catalog);
        CastleScreenAssets.Register(catalog);
    }
}
