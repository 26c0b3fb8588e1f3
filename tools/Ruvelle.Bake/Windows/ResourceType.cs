namespace Ruvelle.Bake.Windows;

/// <summary>The kinds of resource that a Windows program carries here, by the numbers that Windows knows them by.</summary>
public enum ResourceType : ushort
{
    /// <summary>One image of an icon, at one size.</summary>
    Icon = 3,

    /// <summary>The list of an icon's images, by which the desktop picks the size it needs.</summary>
    IconGroup = 14,

    /// <summary>The version numbers and details, such as the description that the task manager lists.</summary>
    Version = 16,

    /// <summary>What Windows reads before the program starts, such as the rights that it asks for.</summary>
    Manifest = 24,
}
