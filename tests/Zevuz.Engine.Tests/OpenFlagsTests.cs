using System.Runtime.InteropServices;
using Zevuz.Engine.Files;

namespace Zevuz.Engine.Tests;

/// <summary>The open flags whose values differ between processors, as Linux's headers give them for each one .NET runs on.</summary>
public class OpenFlagsTests
{
    [Theory]
    // asm-generic/fcntl.h: O_DIRECTORY 0200000, O_NOFOLLOW 0400000.
    [InlineData(Architecture.X64, 0x10000, 0x20000)]
    [InlineData(Architecture.X86, 0x10000, 0x20000)]
    [InlineData(Architecture.RiscV64, 0x10000, 0x20000)]
    [InlineData(Architecture.LoongArch64, 0x10000, 0x20000)]
    [InlineData(Architecture.S390x, 0x10000, 0x20000)]
    // arm's, arm64's (kept as arm's) and powerpc's own: O_DIRECTORY 040000, O_NOFOLLOW 0100000.
    [InlineData(Architecture.Arm, 0x4000, 0x8000)]
    [InlineData(Architecture.Armv6, 0x4000, 0x8000)]
    [InlineData(Architecture.Arm64, 0x4000, 0x8000)]
    [InlineData(Architecture.Ppc64le, 0x4000, 0x8000)]
    public void The_folder_and_no_link_flags_are_the_processors_own(Architecture processor, int folderOnly, int noFollow)
    {
        Assert.Equal((folderOnly, noFollow), OpenFlags.Of(processor));
    }

    [Fact]
    public void A_processor_whose_flags_are_not_known_has_none()
    {
        Assert.Null(OpenFlags.Of(Architecture.Wasm));
        Assert.Null(OpenFlags.Of((Architecture)99));
    }
}
