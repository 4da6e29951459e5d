/*
 * Publishes the game for three runtimes and inspects the resulting files without running them.
 * StandaloneBuilds is the class fixture: its constructor does the slow publishing once, the tests
 * find each build through Folder, and Dispose deletes them all, so a test must only read what is
 * there. The Windows test reads the program's header, version texts and icon images from raw
 * bytes. The macOS test reads Info.plist first, then uses its values to find the files and to
 * judge the oldest system that each library runs on.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Packaging;
using Tests.Content;

namespace Tests;

/// <summary>The standalone builds for Windows and both kinds of Mac, each published once, as a player would get them.</summary>
public sealed class StandaloneBuilds : IDisposable
{
    /// <summary>
    /// Each name is both the runtime to publish for and the folder that the tests ask for, so a
    /// test may only name a runtime listed here.
    /// </summary>
    public static readonly string[] Runtimes = ["win-x64", "osx-arm64", "osx-x64"];

    private readonly string root = Directory.CreateTempSubdirectory("gatewarden-standalone-").FullName;

    public StandaloneBuilds()
    {
        // The publishes all run the icon tool; built first, it is up to date for each of them.
        Dotnet("build", "src/Packaging", "-c", "Release");
        // The publishes run side by side, each into its own folder. WaitAll throws if one of them
        // failed, so no test runs on a partial set.
        Task.WaitAll([.. Runtimes.Select(runtime => Task.Run(() =>
            Dotnet("publish", "src/Desktop", "-c", "Release", "-r", runtime, "--self-contained", "-o", Folder(runtime))))]);
    }

    public string Folder(string runtime) => Path.Combine(root, runtime);

    public void Dispose() => Directory.Delete(root, true);

    /// <summary>
    /// Runs one dotnet command from the project's root, since the paths passed in are relative to
    /// it, and throws with the command's whole output when it fails.
    /// </summary>
    private static void Dotnet(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [.. arguments, "--disable-build-servers", "-v", "q", "--nologo"])
        {
            WorkingDirectory = AssetRules.ProjectRoot(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // One pipe is read in the background while the other is read to its end. Read one after
        // the other, a full second pipe would stop the command, and both sides would wait forever.
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"dotnet {string.Join(' ', arguments)} failed:\n{output.Result}\n{errors}");
        }
    }
}

public sealed class StandaloneBuildTests(StandaloneBuilds builds) : IClassFixture<StandaloneBuilds>
{
    [Fact]
    public void The_Windows_build_is_a_windowed_program_with_the_game_s_icon_and_version_and_no_debug_symbols()
    {
        string folder = builds.Folder("win-x64");
        byte[] program = File.ReadAllBytes(Path.Combine(folder, "Gatewarden.exe"));
        // The four bytes at 0x3C of a Windows program say where its PE header starts.
        int header = BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(0x3C));
        const int Windowed = 2;
        // The optional header follows a 4-byte signature and a 20-byte file header, hence 24, and
        // its subsystem field is at 68. A console program would have 3 here.
        Assert.Equal(Windowed, BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(header + 24 + 68)));

        // What Windows shows in the program's properties.
        var version = Version.Parse(GameVersion.Set);
        // Parsing a version of two parts leaves Build and Revision at -1, while the file's version
        // has four parts. Raised to 0, 1.2 is compared as 1.2.0.0.
        Assert.Equal(new Version(version.Major, version.Minor, Math.Max(version.Build, 0), Math.Max(version.Revision, 0)), Version.Parse(VersionText(program, "FileVersion")));
        // The build may append a plus sign and the commit's hash to the product version.
        Assert.Matches($@"^{Regex.Escape(GameVersion.Set)}(\+[0-9a-f]+)?$", VersionText(program, "ProductVersion"));

        // A program's icons are its .ico's images, copied into its resources as they are.
        byte[] ico = AppIcon.Ico(AppIcon.Render);
        // An .ico starts with 6 bytes, the image count at offset 4, followed by 16 bytes for each
        // image with its length at 8 and its position at 12.
        for (int i = 0; i < BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)); i++)
        {
            var entry = ico.AsSpan(6 + 16 * i);
            var image = ico.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry[12..]), BinaryPrimitives.ReadInt32LittleEndian(entry[8..]));
            Assert.True(program.AsSpan().IndexOf(image) >= 0, $"The program lacks the icon's image {i}");
        }

        NoSymbols(folder);
        var files = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).OrderByDescending(file => file.Length).ToList();
        Assert.True(files.Sum(file => file.Length) <= 110_000_000,
            $"The folder holds {files.Sum(file => file.Length):N0} bytes; the largest: {string.Join(", ", files.Take(5).Select(file => $"{file.Name} {file.Length:N0}"))}");
    }

    /// <summary>
    /// The number is the CPU type as Mach-O files store it: 0x01000000 for 64 bits, plus 12 for ARM
    /// or 7 for Intel.
    /// </summary>
    [Theory]
    [InlineData("osx-arm64", 0x0100000C)]
    [InlineData("osx-x64", 0x01000007)]
    public void The_macOS_build_is_an_application_whose_description_names_its_own_files(string runtime, int processor)
    {
        string folder = builds.Folder(runtime), app = Path.Combine(folder, "Gatewarden.app"), contents = Path.Combine(app, "Contents");
        // Anything published beside the application fails here, not only a missing bundle.
        Assert.Equal(["Gatewarden.app"], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName));
        Assert.Equal(["Contents"], Directory.EnumerateFileSystemEntries(app).Select(Path.GetFileName));
        Assert.Equal(["Info.plist", "MacOS", "Resources"], Directory.EnumerateFileSystemEntries(contents).Select(Path.GetFileName).Order());

        var info = Info(Path.Combine(contents, "Info.plist"));
        Assert.Equal("APPL", info["CFBundlePackageType"]);
        Assert.Equal("public.app-category.games", info["LSApplicationCategoryType"]);
        Assert.Equal(true, info["NSHighResolutionCapable"]);
        Assert.All(new[] { "CFBundleName", "CFBundleIdentifier" },
            key => Assert.False(string.IsNullOrWhiteSpace(info.GetValueOrDefault(key) as string), $"{key} is missing"));
        Assert.Equal([GameVersion.Set, GameVersion.Set], new[] { "CFBundleVersion", "CFBundleShortVersionString" }.Select(key => info.GetValueOrDefault(key)));

        // The name comes from Info.plist, so a description that disagrees with the file on disk
        // fails at the next check.
        string program = Path.Combine(contents, "MacOS", (string)info["CFBundleExecutable"]);
        Assert.True(File.Exists(program), $"{program} is missing");
        // Windows has no Unix file modes and throws when asked for one, so it must be ruled out
        // first.
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute), "The program cannot be started");
        Assert.Equal("icns"u8.ToArray(), File.ReadAllBytes(Path.Combine(contents, "Resources", (string)info["CFBundleIconFile"]))[..4]);

        // The program finds its assets in the bundle, and every library beside it runs on this processor and system.
        Assert.Equal(Path.Combine(contents, "Resources", "assets"), AssetFiles.RootBeside(Path.Combine(contents, "MacOS") + "/"));
        Assert.True(File.Exists(Path.Combine(contents, "Resources", "assets", "art", "field", "app-icon.svg")));
        var minimum = Version.Parse((string)info["LSMinimumSystemVersion"]);
        // The main program has no .dylib ending and is added by hand, so that it is held to the
        // same rules.
        var libraries = Directory.GetFiles(Path.Combine(contents, "MacOS")).Where(file => file.EndsWith(".dylib", StringComparison.Ordinal)).Append(program).ToList();
        // Makes sure that the loop below has the native library to look at.
        Assert.Contains(libraries, file => file.EndsWith("libSDL3.dylib", StringComparison.Ordinal));
        foreach (string file in libraries)
        {
            var system = MachO.OldestSystem(File.ReadAllBytes(file), processor);
            // Must come before the comparison: a null Version counts as lower than any other, so a
            // file without code for this processor would pass it.
            Assert.True(system is not null, $"{Path.GetFileName(file)} has no code for this processor");
            Assert.True(system <= minimum, $"{Path.GetFileName(file)} needs macOS {system}, and the application says {minimum}");
        }

        NoSymbols(folder);
    }

    private static void NoSymbols(string folder)
    {
        var symbols = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".pdb" or ".xml" or ".dbg").Select(Path.GetFileName).ToList();
        Assert.True(symbols.Count == 0, $"A player's build holds debug files: {string.Join(", ", symbols)}");
    }

    /// <summary>A text of a program's version resource: its name, then after a padding of zeros its value, in UTF-16.</summary>
    private static string VersionText(byte[] program, string name)
    {
        // The closing zero is part of the search, so a longer name that merely begins with this
        // one does not match.
        byte[] key = Encoding.Unicode.GetBytes(name + "\0");
        int at = program.AsSpan().IndexOf(key);
        Assert.True(at >= 0, $"The program has no {name}");
        // Steps over the padding two bytes at a time, one UTF-16 unit, to the value's first
        // character.
        for (at += key.Length; BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(at)) == 0; at += 2)
        {
        }

        int end = at;
        while (BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(end)) != 0)
        {
            end += 2;
        }

        return Encoding.Unicode.GetString(program, at, end - at);
    }

    /// <summary>An Info.plist's keys with their strings and truth values.</summary>
    private static Dictionary<string, object> Info(string path)
    {
        // A property list usually opens with a DOCTYPE, which the reader refuses by default.
        // Ignore skips it without loading what it points to.
        using var reader = XmlReader.Create(path, new() { DtdProcessing = DtdProcessing.Ignore });
        var dict = XDocument.Load(reader).Root!.Element("dict")!;
        // A property list pairs a key with the element right after it. Truth values are empty
        // elements known by their name alone; other values come back as their text. A repeated key
        // throws.
        return dict.Elements("key").ToDictionary(key => key.Value, key => key.ElementsAfterSelf().First() switch
        {
            { Name.LocalName: "true" } => true,
            { Name.LocalName: "false" } => false,
            var value => (object)value.Value,
        });
    }

    /// <summary>Just enough of macOS's program format to see which processors and systems a file is built for.</summary>
    private static class MachO
    {
        /// <summary>The oldest macOS that the file's code for <paramref name="processor"/> runs on; null when it has none.</summary>
        public static Version? OldestSystem(byte[] file, int processor)
        {
            // A universal file wraps one program per processor behind a big-endian table, while
            // the programs inside are read as little-endian. A file without this mark is taken as
            // a single program.
            const uint Universal = 0xCAFEBABE;
            if (BinaryPrimitives.ReadUInt32BigEndian(file) != Universal)
            {
                return Slice(file, processor);
            }

            for (int i = 0; i < BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)); i++)
            {
                // The table starts after 8 bytes and has 20 for each processor: the CPU type at 0,
                // the program's position at 8 and its length at 12.
                var arch = file.AsSpan(8 + 20 * i);
                if (BinaryPrimitives.ReadInt32BigEndian(arch) == processor)
                {
                    return Slice(file.AsSpan(BinaryPrimitives.ReadInt32BigEndian(arch[8..]), BinaryPrimitives.ReadInt32BigEndian(arch[12..])), processor);
                }
            }

            return null;
        }

        /// <summary>
        /// Reads one program: null when it is for another processor, otherwise the version from the
        /// first load command that states one.
        /// </summary>
        private static Version? Slice(ReadOnlySpan<byte> code, int processor)
        {
            // The mark of a 64-bit program; another kind of file fails the test here instead of
            // being misread.
            Assert.Equal(0xFEEDFACFu, BinaryPrimitives.ReadUInt32LittleEndian(code));
            if (BinaryPrimitives.ReadInt32LittleEndian(code[4..]) != processor)
            {
                return null;
            }

            const uint BuildVersion = 0x32, OldMinimum = 0x24;
            // The load commands start right after the 64-bit header of 32 bytes, which holds their
            // count at 16.
            int at = 32;
            for (int i = 0; i < BinaryPrimitives.ReadInt32LittleEndian(code[16..]); i++)
            {
                uint command = BinaryPrimitives.ReadUInt32LittleEndian(code[at..]);
                if (command is BuildVersion or OldMinimum)
                {
                    // The newer command has the platform's number ahead of the version, so its
                    // version is 4 bytes further on.
                    uint version = BinaryPrimitives.ReadUInt32LittleEndian(code[(at + (command == BuildVersion ? 12 : 8))..]);
                    // The version is packed with the major part in the upper 16 bits, then 8 bits
                    // each for minor and patch: 0x000B0300 gives 11.3. The patch is dropped.
                    return new Version((int)(version >> 16), (int)(version >> 8) & 0xFF);
                }

                // Each command holds its own length at offset 4, so commands of unknown kinds are
                // stepped over.
                at += BinaryPrimitives.ReadInt32LittleEndian(code[(at + 4)..]);
            }

            // Thrown rather than returned as null, which would read as having no code for the
            // processor.
            throw new InvalidDataException("The code names no oldest system");
        }
    }
}
