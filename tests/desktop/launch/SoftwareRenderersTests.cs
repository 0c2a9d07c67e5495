/*
 * Checks that SoftwareRenderers.Recognise hands back the whole driver name for a software
 * renderer, and null for a graphics chip or an empty name. A chip's name may itself mention LLVM,
 * so that word alone must not count.
 */
using Hurlbat.Desktop;

namespace Hurlbat.Tests.Desktop;

public sealed class SoftwareRenderersTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Microsoft Basic Render Driver", true)]
    [InlineData("AMD Radeon RX 580 Series (radeonsi, polaris10, LLVM 15.0.7, DRM 3.49)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("", false)]
    public void OnlyADriverWithoutAGraphicsChipCountsAsSoftware(string name, bool isSoftware) =>
        Assert.Equal(isSoftware ? name : null, SoftwareRenderers.Recognise(name));
}
