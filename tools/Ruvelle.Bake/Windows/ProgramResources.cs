using System.Globalization;
using System.Text;
using Ruvelle.Desktop.Painting;

namespace Ruvelle.Bake.Windows;

/// <summary>
/// What the Windows program carries beside its code: the game's icon, drawn by the same code as the window's; the details
/// that Windows lists, such as its name in the task manager; and the manifest that the compiler would otherwise have given
/// it, which it leaves out when it is handed resources of our own.
/// </summary>
public static class ProgramResources
{
    /// <summary>The desktop shows a program with the first of its icon groups, and this is the only one.</summary>
    private const ushort IconGroupId = 1;

    private const ushort VersionId = 1;

    /// <summary>Windows reads a program's manifest as it starts it under this id.</summary>
    private const ushort ManifestId = 1;

    private const string ProductName = "ProductName";
    private const string FileVersion = "FileVersion";
    private const string ProductVersion = "ProductVersion";

    /// <param name="detailsFile">Lines of NAME=VALUE, by the names that Windows knows, among them the two versions.</param>
    public static void Bake(string resourceFile, string detailsFile)
    {
        var details = File.ReadAllLines(detailsFile)
            .Where(line => line != "")
            .Select(line => line.Split('=', 2) is [var name, var value]
                ? (name, value)
                : throw new FormatException($"{detailsFile}: '{line}' is no NAME=VALUE."))
            .ToList();
        var detail = details.ToDictionary(pair => pair.name, pair => pair.value);
        var fileVersion = Version.Parse(detail[FileVersion]);

        // A version with a suffix, such as 1.1.0-beta, has no numbers of its own.
        var productVersion = Version.TryParse(detail[ProductVersion], out var parsed) ? parsed : fileVersion;

        var resources = new ResourceFile();
        var icons = IconArt.Sides.Select(IconArt.Draw).ToList();
        IconResources.Add(resources, IconGroupId, icons);
        icons.ForEach(icon => icon.Dispose());
        resources.Add(ResourceType.Version, VersionId, VersionResource.Encode(fileVersion, productVersion, details));
        resources.Add(ResourceType.Manifest, ManifestId, Encoding.UTF8.GetBytes(Manifest(detail[ProductName], fileVersion)));

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(resourceFile))!);
        File.WriteAllBytes(resourceFile, resources.ToArray());
    }

    /// <summary>The program runs with the rights of whoever starts it, and never asks for an administrator's.</summary>
    private static string Manifest(string name, Version version) => string.Create(CultureInfo.InvariantCulture, $"""
        <?xml version="1.0" encoding="UTF-8" standalone="yes"?>
        <assembly xmlns="urn:schemas-microsoft-com:asm.v1" manifestVersion="1.0">
          <assemblyIdentity version="{version}" name="{name}"/>
          <trustInfo xmlns="urn:schemas-microsoft-com:asm.v2">
            <security>
              <requestedPrivileges xmlns="urn:schemas-microsoft-com:asm.v3">
                <requestedExecutionLevel level="asInvoker" uiAccess="false"/>
              </requestedPrivileges>
            </security>
          </trustInfo>
        </assembly>
        """);
}
