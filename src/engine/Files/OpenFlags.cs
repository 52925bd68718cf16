using System.Runtime.InteropServices;

namespace Zevuz.Engine.Files;

/// <summary>
/// O_DIRECTORY and O_NOFOLLOW, the open(2) flags whose values Linux lets each processor choose: the generic values
/// (x86, x64, RISC-V, LoongArch, s390x), or the ones ARM (32- and 64-bit alike) and PowerPC define for themselves.
/// </summary>
public static class OpenFlags
{
    /// <summary>The two flags on <paramref name="processor"/>; none for a processor not known here.</summary>
    public static (int FolderOnly, int NoFollow)? Of(Architecture processor) => processor switch
    {
        Architecture.X64 or Architecture.X86 or Architecture.RiscV64 or Architecture.LoongArch64 or Architecture.S390x => (0x10000, 0x20000),
        Architecture.Arm or Architecture.Armv6 or Architecture.Arm64 or Architecture.Ppc64le => (0x4000, 0x8000),
        _ => null,
    };
}
