/*
 * Compares what the tables and the code ask for with the art, sounds and font that are there, and
 * hands the outcome to the Findings passed in. Most rules pair a list of wanted names with the
 * names present, while the drawings are each prepared and the texts are searched for characters
 * that the font lacks. The texts come from the tables, the text folder and the game's own source,
 * which is found by walking up to the project's root.
 */
using System.Text.RegularExpressions;
using Game.LocalCfg;
using Game.String;

namespace Tests.Content;

/// <summary>Everything that the tables name is drawn, every sound is there, and every character is in the font.</summary>
internal static class AssetRules
{
    public static void Figures(Findings findings)
    {
        foreach (var monster in MonsterCfgRepository.GetAll().Values)
        {
            RequireClips(findings, $"monsters/{monster.Name}", "Run_L", "Attack", "Die_L");
        }

        // The name appended here is checked along with the table's heroes, for the same two clips.
        foreach (string name in UnitsCfgRepository.GetAll().Values.Select(hero => hero.Name).Append("jian"))
        {
            RequireClips(findings, $"heroes/{name}", "Idle", "Attack");
        }

        RequireClips(findings, "heroes/gougouxia", "Idle", "Attack", "Run");
    }

    public static void Drawings(Findings findings)
    {
        string art = AssetFiles.PathOf("art");
        foreach (string path in Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories))
        {
            // The path below the art folder without its extension is the name that Art.Sprite
            // takes.
            string name = Path.ChangeExtension(Path.GetRelativePath(art, path), null);
            findings.Attempt($"Drawing {name}", () => Art.Sprite(name).Prepare());
        }
    }

    public static void Castles(Findings findings)
    {
        foreach (var (level, row) in CastleSpritesCfgRepository.GetAll())
        {
            // A row may leave either list null, which counts as no parts.
            string[] parts = [.. row.Show ?? [], .. row.Hide ?? []];
            string what = $"Parts of castle level {level}";
            // The figure is looked up inside the attempt, so a failure to load it falls under this
            // castle level.
            findings.Attempt(what, () => findings.RequireAll(what, parts, parts.Where(Art.Figure($"castles/{row.Name}").HasBone)));
        }
    }

    public static void Icons(Findings findings)
    {
        Require("icons/skills", SkillsCfgRepository.GetAll().Keys);
        Require("icons/talents", PlayerSkillCfgRepository.GetAll().Keys);
        Require("icons/treasures", TreasureCfgRepository.GetAll().Keys);

        // The keys get the folder put before them to match the form in which Art.List gives its
        // names.
        void Require(string folder, IEnumerable<string> names) => findings.RequireAll("Art", names.Select(name => $"{folder}/{name}"), Art.List(folder));
    }

    public static void Sounds(Findings findings)
    {
        // The prefix is cut off by its length alone, so this relies on each address starting with
        // it.
        string[] files = [.. AudioClipPath.All.Select(address => $"sound/{address[AudioClipPath.PathPrefix.Length..]}")];
        findings.RequireAll("Sounds", files, files.Where(file => File.Exists(AssetFiles.PathOf(file))));
    }

    public static void Glyphs(Findings findings)
    {
        var font = Font.Load("fonts/fusion-pixel-10px-proportional-sc.otf");
        foreach (var (source, text) in Texts())
        {
            // Control characters such as line breaks need no glyph, and Distinct names a missing
            // character once per source.
            string missing = string.Concat(text.Distinct().Where(character => !char.IsControl(character) && !font.Has(character)));
            findings.Require(missing.Length == 0, $"{source}: the font lacks {missing}");
        }
    }

    private static void RequireClips(Findings findings, string figure, params string[] clips) =>
        findings.Attempt($"Figure {figure}", () => findings.RequireAll($"Clips of {figure}", clips, Art.Figure(figure).ClipNames));

    private static IEnumerable<(string Source, string Text)> Texts()
    {
        string tables = AssetFiles.PathOf("tables");
        foreach (string path in Directory.GetFiles(tables, "*.json", SearchOption.AllDirectories))
        {
            string key = Path.ChangeExtension(Path.GetRelativePath(tables, path), null).Replace('\\', '/');
            yield return (key, Regex.Unescape(Stage.Current.Platform.ReadTable(key) ?? ""));
        }

        foreach (string path in Directory.GetFiles(AssetFiles.PathOf("text")))
        {
            yield return (Path.GetFileName(path), File.ReadAllText(path));
        }

        // Outside its literals and comments the code is ASCII, so there is no need to parse it.
        foreach (string path in Directory.GetFiles(Path.Combine(ProjectRoot(), "src", "Game"), "*.cs", SearchOption.AllDirectories))
        {
            // Only what stands before "// " is kept, so characters used just in comments need not
            // be in the font.
            yield return (Path.GetFileName(path), string.Concat(File.ReadLines(path).Select(line => line.Split("// ")[0])));
        }
    }

    public static string ProjectRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the test binaries until the solution file turns up; above the
        // drive's root there is no parent, and the search ends in the exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Gatewarden.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the project.");
        }

        return folder.FullName;
    }
}
