using MessagePack;

namespace Ruvelle.Game.Data;

/// <summary>The formatters that the compiler writes for the config rows and the save records.</summary>
[GeneratedMessagePackResolver]
internal sealed partial class DatabaseFormatterResolver;
