using Zevo.Desktop.Rendering;

namespace Zevo.Tests.Desktop.Rendering;

public sealed class MipmapsTests
{
    [Theory]
    [InlineData(4, 2, 1, new byte[] { 0, 4, 8, 8, 0, 2, 8, 9 }, 2, 1, new byte[] { 2, 8 })]
    [InlineData(3, 3, 1, new byte[] { 1, 3, 99, 5, 7, 99, 99, 99, 99 }, 1, 1, new byte[] { 4 })]
    [InlineData(1, 4, 1, new byte[] { 10, 20, 30, 50 }, 1, 2, new byte[] { 15, 40 })]
    [InlineData(2, 1, 1, new byte[] { 0, 255 }, 1, 1, new byte[] { 128 })]
    [InlineData(2, 2, 4, new byte[] { 0, 0, 0, 0, 4, 8, 0, 255, 0, 0, 0, 0, 4, 8, 0, 255 }, 1, 1, new byte[] { 2, 4, 0, 128 })]
    public void EachPixelIsTheMeanOfTheFourUnderIt(
        int width, int height, int channels, byte[] pixels, int halfWidth, int halfHeight, byte[] halved)
    {
        var into = new byte[pixels.Length];

        Assert.Equal((halfWidth, halfHeight), Mipmaps.Halve(pixels, width, height, channels, into));
        Assert.Equal(halved, into[..halved.Length]);
    }
}
