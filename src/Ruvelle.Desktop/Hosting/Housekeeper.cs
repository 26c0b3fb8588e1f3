using System.Runtime.InteropServices;

namespace Ruvelle.Desktop.Hosting;

/// <summary>Play allocates so little that what a load leaves behind would otherwise never be collected.</summary>
public sealed class Housekeeper : IHousekeeper
{
    public unsafe void TidyUp()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The C library of most Linux systems holds on to freed memory until it is asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
