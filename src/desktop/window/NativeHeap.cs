using System.Runtime.InteropServices;

namespace Talvoro.Desktop;

/// <summary>
/// How the C library's allocator treats big blocks: decoded pictures, and textures where the rendering is done in software. Left
/// alone it raises the size that it keeps for reuse up to 32 MB as such blocks are freed, and gives each decoding thread a heap
/// of its own, so that the process held on to the peak of every scene that it had shown.
/// </summary>
static unsafe class NativeHeap
{
    const string Library = "libc.so.6";
    const int KeptBelowOption = -3;
    const int MostHeapsOption = -8;
    const int KeptBelowBytes = 256 << 10;
    const int MostHeaps = 2;

    /// <summary>Gives freed big blocks back to the system. Elsewhere than with glibc nothing changes.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;

        if (NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var mallopt = (delegate* unmanaged<int, int, int>)address;
            mallopt(KeptBelowOption, KeptBelowBytes);
            mallopt(MostHeapsOption, MostHeaps);
        }
    }
}
