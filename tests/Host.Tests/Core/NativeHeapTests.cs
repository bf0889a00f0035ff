using System.Runtime.InteropServices;

namespace Host.Tests.Core;

/// <summary>Pages given back from a native block: only whole pages inside the range given, never a byte beside it.</summary>
public unsafe class NativeHeapTests
{
    [Theory]
    [InlineData(0, 0, 16, 0, 16)]   // whole pages from the block's first byte: all of them go
    [InlineData(0, 100, 3, 0, 2)]   // starts inside a page, ends inside one: the two part-pages keep their bytes
    [InlineData(1, 0, 1, 0, 1)]     // one page exactly
    [InlineData(1, 1, 0, 900, 0)]   // less than a page: nothing goes
    [InlineData(0, 4000, 1, 200, 1)] // across one page edge and the next: the page between goes
    public void Only_the_whole_pages_inside_the_range_read_as_zeros_afterwards(int startPage, int startByte, int pages, int moreBytes, int gone)
    {
        if (!OperatingSystem.IsLinux()) return;
        int page = Environment.SystemPageSize;
        long size = 64L * page, offset = startPage * (long)page + startByte * page / 4096, length = pages * (long)page + moreBytes * page / 4096;
        // Aligned to a page so that the offsets above mean the same on every run.
        var block = (byte*)NativeMemory.AlignedAlloc((nuint)size, (nuint)page);
        try
        {
            new Span<byte>(block, (int)size).Fill(0xAB);

            NativeHeap.GiveBackPages((nint)(block + offset), length);

            long first = (offset + page - 1) / page * (long)page, end = (offset + length) / page * (long)page;
            for (long i = 0; i < size; i++)
            {
                byte expected = i >= first && i < end ? (byte)0 : (byte)0xAB;
                if (block[i] != expected) Assert.Fail($"byte {i} is {block[i]:X2}, not {expected:X2} (range {offset}+{length})");
            }
            Assert.Equal(gone * (long)page, Math.Max(0, end - first));
        }
        finally { NativeMemory.AlignedFree(block); }
    }
}
