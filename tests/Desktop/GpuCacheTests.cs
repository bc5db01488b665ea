/*
 * Checks that GpuCache disposes what goes unread and keeps what is read each frame. A MemoryStream
 * stands for the resource because its CanRead turns false once it is disposed.
 */
using Shopfloor.Desktop;

namespace Shopfloor.Tests.Desktop;

public sealed class GpuCacheTests
{
    [Fact]
    public void WhatIsNoLongerDrawnIsFreedAndMadeAgainIfItReturns()
    {
        var cache = new GpuCache<object, MemoryStream>(_ => new MemoryStream());
        var (drawn, dropped) = (new object(), new object());
        var (ofDrawn, ofDropped) = (cache[drawn], cache[dropped]);

        // Two full intervals leave room for a sweep that finds the dropped key unused throughout.
        for (var frame = 0; frame < 2 * GpuCache<object, MemoryStream>.FramesBetweenSweeps; frame++)
        {
            Assert.Same(ofDrawn, cache[drawn]);
            cache.EndFrame();
        }

        Assert.True(ofDrawn.CanRead);
        Assert.False(ofDropped.CanRead);
        Assert.True(cache[dropped].CanRead);
    }
}
