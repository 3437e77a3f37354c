using Vorlandi.Platform;

namespace Vorlandi.Tests.EngineModel;

/// <summary>The C library's heap gives the graphics driver's big freed blocks back to the system.</summary>
public sealed class NativeHeapTests
{
    [Fact]
    public void On_linux_the_c_library_takes_the_setting()
    {
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.ReturnLargeBlocks());
    }
}
