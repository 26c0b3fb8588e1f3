/*
 * Questions the build about the game's project and inspects what it produces. MsBuild evaluates a
 * project, or runs one of its targets, and returns JSON; it rests on Run, which starts a process
 * and collects its exit code and both outputs. Other tests open real binaries: the assemblies
 * beside the tests, a Debug publish for Windows and a tiny Release build. Root, found by climbing
 * from the test folder, leads to the project and is also the text that the Release build must not
 * reveal.
 */
using System.Diagnostics;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.Json;
using Ruvelle.Desktop.Painting;

namespace Ruvelle.Tests;

/// <summary>What a published folder is made of, asked of the build without publishing, which takes minutes.</summary>
public sealed class PublishingTests : IDisposable
{
    /// <summary>
    /// Static fields are set in the order they are written, and Program is built from Root, so Root
    /// has to stay first.
    /// </summary>
    private static readonly string Root = FindRoot(AppContext.BaseDirectory);
    private static readonly string Program = Path.Combine(Root, "src", "Ruvelle.Desktop", "Ruvelle.Desktop.csproj");

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ruvelle-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_published_folder_leaves_out_the_symbol_files_of_every_platform()
    {
        // The names probe the edges of the pattern: "ruvelle.pdb.txt" only contains the ending and
        // must stay, while "LIBHARFBUZZ.PDB" must go whatever its case.
        string[] kept = ["libSkiaSharp.dll", "libSkiaSharp.so", "ruvelle.dll", "ruvelle.pdb.txt", "Data/config.bytes"];
        string[] symbols = ["libSkiaSharp.pdb", "LIBHARFBUZZ.PDB", "ruvelle.pdb", "libSkiaSharp.so.dbg", "libSDL3.dylib.dwarf"];
        var project = Path.Combine(folder.FullName, "fixture.proj");
        // With no SDK named, the target of this name is the one written here, which merely lists
        // names. The files need not exist, and whatever removes the symbols has to come from the
        // imported Publish.targets.
        File.WriteAllText(project, $"""
            <Project>
              <Import Project="{Path.Combine(Root, "src", "Ruvelle.Desktop", "Publish.targets")}" />
              <Target Name="ComputeResolvedFilesToPublishList">
                <ItemGroup>
                  <ResolvedFileToPublish Include="{string.Join(';', [.. kept, .. symbols])}" />
                </ItemGroup>
              </Target>
            </Project>
            """);

        var output = MsBuild(project, "-t:ComputeResolvedFilesToPublishList", "-getItem:ResolvedFileToPublish");

        var published = output.GetProperty("Items").GetProperty("ResolvedFileToPublish").EnumerateArray()
            .Select(item => item.GetProperty("Identity").GetString());
        // Order counts too, so what is kept must come through complete and unshuffled.
        Assert.Equal(kept, published);

        // Asking for two properties gets them as JSON, where one comes bare.
        var game = MsBuild(Program, "-getProperty:SymbolFilePattern", "-getProperty:AssemblyName").GetProperty("Properties");
        // The fixture imports the targets by itself and says nothing of the game. A pattern that
        // is set in the game's own project shows that it is in force there as well.
        Assert.NotEqual("", game.GetProperty("SymbolFilePattern").GetString());
    }

    [Fact]
    public void The_games_assemblies_carry_their_own_symbols_so_that_a_logged_stack_trace_keeps_its_lines()
    {
        var assemblies = Directory.GetFiles(AppContext.BaseDirectory, "*.dll")
            .Where(path => Path.GetFileName(path).StartsWith("ruvelle", StringComparison.OrdinalIgnoreCase))
            .ToList();

        // Assert.All passes on an empty list, so this makes sure that the search found the game at
        // all.
        Assert.Contains(assemblies, path => Path.GetFileName(path) == "ruvelle.dll");
        Assert.All(assemblies, path =>
        {
            using var reader = new PEReader(File.OpenRead(path));
            Assert.Contains(reader.ReadDebugDirectory(), entry => entry.Type == DebugDirectoryEntryType.EmbeddedPortablePdb);
        });
    }

    [Fact]
    public void Each_platform_published_for_is_built_in_folders_of_its_own()
    {
        // Naming none builds for this machine, in the folders that the tools take the game from.
        string?[] platforms = [null, "linux-x64", "win-x64", "osx-arm64"];

        var folders = platforms.Select(platform =>
        {
            var properties = MsBuild(Program, [
                .. platform is null ? [] : new[] { $"-p:RuntimeIdentifier={platform}" },
                "-getProperty:IntermediateOutputPath", "-getProperty:OutputPath"]).GetProperty("Properties");
            return (Folder("IntermediateOutputPath"), Folder("OutputPath"));

            // Windows may answer with backslashes; turning them round lets one expected value
            // serve on every machine.
            string? Folder(string property) => properties.GetProperty(property).GetString()?.Replace('\\', '/');
        }).ToList();

        Assert.Equal(("obj/Debug/net10.0/", "bin/Debug/net10.0/"), folders[0]);
        // The pairs are compared as values, so four platforms must leave four different pairs.
        Assert.Equal(platforms.Length, folders.Distinct().Count());
    }

    [Fact]
    public void The_program_is_a_windowed_one_on_windows_alone()
    {
        // The platform named with -r, or else the one that builds, which a Windows machine would name here.
        string[][] builds = [[], ["-p:RuntimeIdentifier=linux-x64"], ["-p:RuntimeIdentifier=osx-arm64"],
            ["-p:RuntimeIdentifier=win-x64"], ["-p:RuntimeIdentifier=win-arm64"], ["-p:NETCoreSdkPortableRuntimeIdentifier=win-x64"]];

        // The answers come in the order of the builds, which the expected list below follows.
        // AssemblyName is asked for only to get JSON, and its value is not read.
        var kinds = builds.Select(build => MsBuild(Program, [.. build, "-getProperty:OutputType", "-getProperty:AssemblyName"])
            .GetProperty("Properties").GetProperty("OutputType").GetString());

        var (here, built) = OperatingSystem.IsWindows() ? ("WinExe", Subsystem.WindowsGui) : ("Exe", Subsystem.WindowsCui);
        Assert.Equal([here, "Exe", "Exe", "WinExe", "WinExe", "WinExe"], kinds);
        // The kinds above are only what the project evaluates to. The header of the ruvelle.dll
        // built for this machine shows that the setting reached the binary.
        using var program = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "ruvelle.dll")));
        Assert.Equal(built, program.PEHeaders.PEHeader!.Subsystem);
    }

    [Fact]
    public void The_windows_program_shows_the_games_icon_and_name_and_asks_for_no_more_rights_than_the_players()
    {
        // A debug build that needs no runtime beside it is the quickest to publish, and carries the same resources.
        var publish = Run("dotnet", "publish", Program, "-c", "Debug", "-r", "win-x64", "--self-contained", "false",
            "-o", folder.FullName, "-nologo", "-nodeReuse:false");
        Assert.True(publish.ExitCode == 0, publish.Output);
        var version = MsBuild(Program, "-getProperty:Version", "-getProperty:Product").GetProperty("Properties")
            .GetProperty("Version").GetString();

        // The resources are read from ruvelle.exe, the file a player starts, and not from
        // ruvelle.dll.
        var resources = WindowsResources.Read(Path.Combine(folder.FullName, "ruvelle.exe"));

        var icons = WindowsResources.Icons(resources);
        Assert.Equal(IconArt.Sides, icons.Select(icon => icon.Width));
        Assert.All(icons, icon =>
        {
            using var art = IconArt.Draw(icon.Width);
            Assert.Equal(art.Pixels, icon.Pixels);
        });

        // The key is a resource type and an id. Windows uses type 16 for version information and
        // type 24, read further down, for the application manifest.
        var details = WindowsResources.Details(resources[(16, 1)]);
        (string Name, string Value)[] named = [("FileDescription", "Ruvelle"), ("CompanyName", "Ruvelle"),
            ("ProductName", "Ruvelle"), ("OriginalFilename", "ruvelle.exe"), ("InternalName", "ruvelle"), ("ProductVersion", version!)];
        // A missing detail becomes an empty value here, so a failure shows the whole list with the
        // gap in it instead of a missing key.
        Assert.Equal(named, named.Select(detail => (detail.Name, details.GetValueOrDefault(detail.Name, ""))));
        Assert.StartsWith(version + ".", details["FileVersion"], StringComparison.Ordinal);
        Assert.Contains("level=\"asInvoker\"", Encoding.UTF8.GetString(resources[(24, 1)]), StringComparison.Ordinal);
    }

    [Fact]
    public void A_release_builds_symbols_name_no_folder_of_the_machine_but_its_stack_traces_keep_file_and_line()
    {
        // Inside the tree, whose root the release build names its files from.
        var project = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, $"fixture-{Guid.NewGuid():N}"));
        try
        {
            // The project clears its global usings, so the program below spells out System in
            // full.
            File.WriteAllText(Path.Combine(project.FullName, "Fixture.csproj"), """
                <Project Sdk="Microsoft.NET.Sdk">
                  <PropertyGroup>
                    <OutputType>Exe</OutputType>
                  </PropertyGroup>
                  <ItemGroup>
                    <Using Remove="@(Using)" />
                  </ItemGroup>
                </Project>
                """);
            File.WriteAllText(Path.Combine(project.FullName, "Program.cs"), """
                throw new System.InvalidOperationException("On purpose.");
                """);
            var build = Run("dotnet", "build", project.FullName, "-c", "Release", "-o", folder.FullName, "-nologo", "-nodeReuse:false");
            Assert.True(build.ExitCode == 0, build.Output);

            var assembly = Path.Combine(folder.FullName, "Fixture.dll");
            using var reader = new PEReader(File.OpenRead(assembly));
            using var provider = reader.ReadEmbeddedPortablePdbDebugDirectoryData(reader.ReadDebugDirectory()
                .Single(entry => entry.Type == DebugDirectoryEntryType.EmbeddedPortablePdb));
            var pdb = provider.GetMetadataReader();
            var documents = pdb.Documents.Select(document => pdb.GetString(pdb.GetDocument(document).Name)).ToList();
            var (exitCode, _, trace) = Run("dotnet", assembly);

            // Paths are expected with forward slashes, as the build writes them once they are
            // mapped to start from the root.
            Assert.Contains(documents, document => document.EndsWith("/Program.cs", StringComparison.Ordinal));
            Assert.DoesNotContain(documents, document => document.Contains(Root, StringComparison.Ordinal));
            // An embedded PDB is compressed, so a search of the raw bytes cannot see into it. That
            // is why its documents are checked on their own above, and this covers the rest of the
            // assembly, such as the recorded path of the symbol file.
            Assert.DoesNotContain(Root, Encoding.UTF8.GetString(File.ReadAllBytes(assembly)), StringComparison.Ordinal);
            Assert.NotEqual(0, exitCode);
            // An unhandled exception is printed to the error output, and the throw stands on the
            // first line of the fixture.
            Assert.Contains("Program.cs:line 1", trace, StringComparison.Ordinal);
            Assert.DoesNotContain(Root, trace, StringComparison.Ordinal);
        }
        finally
        {
            // This folder lies beside the test binaries and not in the temporary one, so Dispose
            // would leave it behind.
            project.Delete(recursive: true);
        }
    }

    /// <summary>Evaluates a project, or runs its targets, and returns what the build printed as JSON.</summary>
    private static JsonElement MsBuild(string project, params string[] arguments)
    {
        // Without node reuse the build's worker processes end with it and do not linger after the
        // test.
        var (exitCode, output, errors) = Run("dotnet", ["msbuild", project, "-nologo", "-nodeReuse:false", .. arguments]);

        Assert.True(exitCode == 0, $"{output}{errors}");
        // The clone does not depend on the lifetime of the parsed document, so it can be handed
        // out alone.
        return JsonDocument.Parse(output).RootElement.Clone();
    }

    private static (int ExitCode, string Output, string Errors) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        // Both outputs have to be drained at the same time. If this one were read only after the
        // other, a program that filled its pipe would wait for a reader while the test waited for
        // the end of the output.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    /// <summary>
    /// Climbs one folder at a time until it meets Ruvelle.slnx. The base directory ends in a
    /// separator, which is trimmed because the parent of "/a/b/" would otherwise come out as
    /// "/a/b". At the top of the drive there is no parent and it throws; as Root is a static field,
    /// that fails the whole class.
    /// </summary>
    private static string FindRoot(string folder) => File.Exists(Path.Combine(folder, "Ruvelle.slnx"))
        ? folder
        : FindRoot(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder))
            ?? throw new DirectoryNotFoundException("The tests run outside the source tree."));
}
