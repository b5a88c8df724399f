using Wreckridge.Desktop.Ui;

namespace Wreckridge.Tests.Desktop;

public class SupersamplingTests
{
    [Fact]
    public void Each_block_becomes_its_average_with_rows_flipped_when_asked()
    {
        // 4 x 2 pixels: a red and transparent block on the left, an all-white block on the right; top row first.
        byte[] source =
        [
            255, 0, 0, 255, 0, 0, 0, 0, 255, 255, 255, 255, 255, 255, 255, 255,
            255, 0, 0, 255, 0, 0, 0, 0, 255, 255, 255, 255, 255, 255, 255, 255,
        ];
        var shrunk = new byte[8];
        Supersampling.Shrink(source, 4, 2, 2, shrunk, flipRows: false);
        Assert.Equal(new byte[] { 128, 0, 0, 128, 255, 255, 255, 255 }, shrunk);

        // 2 x 4 pixels, a dark block over a light one: flipped, the light one comes out on top.
        var stacked = new byte[32];
        stacked.AsSpan(0, 16).Fill(10);
        stacked.AsSpan(16).Fill(200);
        var flipped = new byte[8];
        Supersampling.Shrink(stacked, 2, 4, 2, flipped, flipRows: true);
        Assert.Equal(new byte[] { 200, 200, 200, 200, 10, 10, 10, 10 }, flipped);
    }

    [Fact]
    public void Premultiplying_and_back_keeps_opaque_and_halfway_colours_and_clears_invisible_ones()
    {
        byte[] straight = [200, 100, 50, 255, 200, 100, 50, 128, 90, 90, 90, 0];
        var premultiplied = new byte[12];
        Supersampling.Premultiply(straight, premultiplied);
        Assert.Equal(new byte[] { 200, 100, 50, 255, 100, 50, 25, 128, 0, 0, 0, 0 }, premultiplied);

        var back = new byte[12];
        Supersampling.Unpremultiply(premultiplied, back);
        Assert.Equal(new byte[] { 200, 100, 50, 255, 199, 100, 50, 128, 0, 0, 0, 0 }, back);
    }
}
