using System.Numerics;

namespace Ostrune.Engine;

/// <summary>
/// A clip's interleaved 16-bit samples as they are kept: packed without loss. A clip is cut into blocks that can be
/// unpacked on their own; in each, every sample is told by how far it strays from a guess made from the few before it,
/// and those small numbers are written in as few bits as they need. Each block takes the guess that suits it best, and a
/// block of two channels may be written as their middle and the difference between them, which music often keeps small.
/// </summary>
public sealed class ClipSamples
{
    /// <summary>Frames in a packed block.</summary>
    public const int BlockFrames = 4096;

    // A stray of this many times the block's unit or more is written out whole.
    private const int LongestRun = 24;
    private const int WholeBits = 22;
    private const int OrderBits = 2;
    private const int UnitBits = 5;
    private const int PinnedFrom = 1 << 20;

    private readonly byte[] _packed;
    private readonly int[] _blockStarts;

    private ClipSamples(int channels, int frameCount, byte[] packed, int[] blockStarts)
    {
        (Channels, FrameCount, _packed, _blockStarts) = (channels, frameCount, packed, blockStarts);
    }

    public int Channels { get; }
    public int FrameCount { get; }

    /// <summary>Bytes held.</summary>
    public long Size => _packed.Length + _blockStarts.Length * sizeof(int);

    public static ClipSamples Pack(ReadOnlySpan<short> samples, int channels)
    {
        int frameCount = samples.Length / channels;
        int[] blockStarts = new int[(frameCount + BlockFrames - 1) / BlockFrames];
        var layouts = new Layout[blockStarts.Length];
        var signals = new Signals(channels);
        int bytes = 0;
        for (int block = 0; block < blockStarts.Length; block++)
        {
            blockStarts[block] = bytes;
            signals.Take(samples, block);
            (layouts[block], long bits) = signals.Choose();
            bytes += (int)((bits + 7) / 8);
        }

        // A long piece is kept where the collector never moves it: copying it aside while it compacts would cost its size
        // again.
        byte[] packed = GC.AllocateArray<byte>(bytes + sizeof(ulong), pinned: bytes >= PinnedFrom);
        for (int block = 0; block < blockStarts.Length; block++)
        {
            var writer = new BitWriter(packed, blockStarts[block]);
            signals.Take(samples, block);
            signals.Write(layouts[block], writer);
            writer.Flush();
        }

        return new ClipSamples(channels, frameCount, packed, blockStarts);
    }

    /// <summary>A reader of its own, for one voice at a time.</summary>
    public Reader Read() => new(this);

    public short[] ToArray()
    {
        var samples = new short[FrameCount * Channels];
        for (int block = 0; block < _blockStarts.Length; block++) Unpack(block, samples.AsSpan(block * BlockFrames * Channels));
        return samples;
    }

    // The guess at a sample from up to three before it: none, the last, the line through two, the curve through three.
    private static int Guess(int order, int last, int before, int earlier) => order switch
    {
        0 => 0,
        1 => last,
        2 => 2 * last - before,
        _ => 3 * last - 3 * before + earlier,
    };

    // Counts the bits of one channel of a block told by the guess of an order, and writes them if given a writer.
    private static long SignalBits(ReadOnlySpan<int> signal, int order, BitWriter? write)
    {
        long sum = StraySum(signal, order);
        int unit = sum < signal.Length ? 0 : Math.Min(WholeBits - 1, BitOperations.Log2((ulong)(sum / signal.Length)));
        write?.Write((uint)order, OrderBits);
        write?.Write((uint)unit, UnitBits);
        long bits = OrderBits + UnitBits;
        for (int i = 0; i < signal.Length; i++)
        {
            uint stray = Stray(signal, order, i);
            uint run = stray >> unit;
            if (run < LongestRun)
            {
                write?.Write(1u << (int)run, (int)run + 1);
                write?.Write(stray & ((1u << unit) - 1), unit);
                bits += run + 1 + unit;
            }
            else
            {
                write?.Write(1u << LongestRun, LongestRun + 1);
                write?.Write(stray, WholeBits);
                bits += LongestRun + 1 + WholeBits;
            }
        }

        return bits;
    }

    private static long StraySum(ReadOnlySpan<int> signal, int order)
    {
        long sum = 0;
        for (int i = 0; i < signal.Length; i++) sum += Stray(signal, order, i);
        return sum;
    }

    // How far a sample strays from its guess, folded so that it is never negative. The first samples of a block have fewer
    // before them, and are guessed from those they have.
    private static uint Stray(ReadOnlySpan<int> signal, int order, int i)
    {
        order = Math.Min(order, i);
        int guess = Guess(order, order > 0 ? signal[i - 1] : 0, order > 1 ? signal[i - 2] : 0, order > 2 ? signal[i - 3] : 0);
        int stray = signal[i] - guess;
        return (uint)((stray << 1) ^ (stray >> 31));
    }

    private void Unpack(int block, Span<short> into)
    {
        int frames = Math.Min(BlockFrames, FrameCount - block * BlockFrames);
        var reader = new BitReader(_packed, _blockStarts[block]);
        bool isMidAndSide = Channels == 2 && reader.Read(1) == 1;
        for (int channel = 0; channel < Channels; channel++)
        {
            int order = (int)reader.Read(OrderBits);
            int unit = (int)reader.Read(UnitBits);
            (int last, int before, int earlier) = (0, 0, 0);
            for (int i = 0; i < frames; i++)
            {
                int run = reader.CountZeros(LongestRun);
                uint folded = run < LongestRun ? ((uint)run << unit) | reader.Read(unit) : reader.Read(WholeBits);
                int stray = (int)(folded >> 1) ^ -(int)(folded & 1);
                int sample = Guess(Math.Min(order, i), last, before, earlier) + stray;
                (earlier, before, last) = (before, last, sample);
                if (!isMidAndSide || channel == 0)
                {
                    into[i * Channels + channel] = (short)sample;
                    continue;
                }

                // The first channel held the middle, rounded down, and this one holds the left less the right.
                int left = into[i * 2] + ((sample + (sample & 1)) >> 1);
                (into[i * 2], into[i * 2 + 1]) = ((short)left, (short)(left - sample));
            }
        }
    }

    // How a block is written: as its channels are, or for two, as their middle and the difference between them; and with
    // which order of guess for each.
    private readonly record struct Layout(bool IsMidAndSide, int FirstOrder, int SecondOrder, int OtherOrders);

    // One block's channels as numbers, and for two channels their middle and difference, with the bits each would take.
    private sealed class Signals(int channels)
    {
        private const int Orders = 4;

        private readonly int[][] _channels = [.. Enumerable.Range(0, channels).Select(_ => new int[BlockFrames])];
        private readonly int[] _middle = new int[BlockFrames];
        private readonly int[] _difference = new int[BlockFrames];
        private int _frames;

        public void Take(ReadOnlySpan<short> samples, int block)
        {
            int first = block * BlockFrames;
            _frames = Math.Min(BlockFrames, samples.Length / channels - first);
            for (int i = 0; i < _frames; i++)
            {
                for (int channel = 0; channel < channels; channel++)
                {
                    _channels[channel][i] = samples[(first + i) * channels + channel];
                }

                if (channels != 2) continue;

                (int left, int right) = (_channels[0][i], _channels[1][i]);
                (_middle[i], _difference[i]) = ((left + right) >> 1, left - right);
            }
        }

        /// <summary>The layout that takes fewest bits, and their number.</summary>
        public (Layout Layout, long Bits) Choose()
        {
            (int first, long firstBits) = Best(_channels[0]);
            (int second, long secondBits) = channels > 1 ? Best(_channels[1]) : (0, 0);
            long otherBits = 0;
            for (int channel = 2; channel < channels; channel++) otherBits += SignalBits(Span(_channels[channel]), 2, null);

            var asTheyAre = new Layout(false, first, second, OtherOrders: 2);
            if (channels != 2) return (asTheyAre, firstBits + secondBits + otherBits);

            (int middle, long middleBits) = Best(_middle);
            (int difference, long differenceBits) = Best(_difference);
            const int LayoutBit = 1;
            return middleBits + differenceBits < firstBits + secondBits
                ? (new Layout(true, middle, difference, OtherOrders: 2), LayoutBit + middleBits + differenceBits)
                : (asTheyAre, LayoutBit + firstBits + secondBits);
        }

        public void Write(Layout layout, BitWriter writer)
        {
            if (channels == 2) writer.Write(layout.IsMidAndSide ? 1u : 0, 1);
            SignalBits(Span(layout.IsMidAndSide ? _middle : _channels[0]), layout.FirstOrder, writer);
            if (channels > 1) SignalBits(Span(layout.IsMidAndSide ? _difference : _channels[1]), layout.SecondOrder, writer);
            for (int channel = 2; channel < channels; channel++) SignalBits(Span(_channels[channel]), layout.OtherOrders, writer);
        }

        // The order whose strays are smallest in all, which is as good as the fewest bits and far quicker to find.
        private (int Order, long Bits) Best(int[] signal)
        {
            (int order, long sum) best = (0, long.MaxValue);
            for (int order = 0; order < Orders; order++)
            {
                long sum = StraySum(Span(signal), order);
                if (sum < best.sum) best = (order, sum);
            }

            return (best.order, SignalBits(Span(signal), best.order, null));
        }

        private ReadOnlySpan<int> Span(int[] signal) => signal.AsSpan(0, _frames);
    }

    /// <summary>Reads frames, unpacking the block they are in when it is not the one unpacked last.</summary>
    public sealed class Reader
    {
        private readonly ClipSamples _samples;
        private readonly short[] _block;
        private int _blockIndex = -1;

        internal Reader(ClipSamples samples)
        {
            _samples = samples;
            _block = new short[Math.Min(BlockFrames, samples.FrameCount) * samples.Channels];
        }

        /// <summary>The first and last channels of a frame, from -1 to 1.</summary>
        public Vector2 FrameAt(int frame)
        {
            int block = frame / BlockFrames;
            if (block != _blockIndex) _samples.Unpack(_blockIndex = block, _block);
            int index = (frame - block * BlockFrames) * _samples.Channels;
            return new Vector2(_block[index], _block[index + _samples.Channels - 1]) / short.MaxValue;
        }
    }

    private sealed class BitWriter(byte[] bytes, int start)
    {
        private int _at = start;
        private ulong _bits;
        private int _count;

        /// <summary>Writes the low bits of a value, the lowest first.</summary>
        public void Write(uint value, int count)
        {
            _bits |= (ulong)value << _count;
            _count += count;
            while (_count >= 8)
            {
                bytes[_at++] = (byte)_bits;
                _bits >>= 8;
                _count -= 8;
            }
        }

        public void Flush()
        {
            if (_count > 0) bytes[_at] = (byte)_bits;
        }
    }

    private struct BitReader(byte[] bytes, int start)
    {
        private int _at = start;
        private ulong _bits;
        private int _count;

        public uint Read(int count)
        {
            if (count == 0) return 0;

            Fill();
            uint value = (uint)(_bits & ((1ul << count) - 1));
            _bits >>= count;
            _count -= count;
            return value;
        }

        /// <summary>
        /// Counts the zeros before the next one, and takes them and the one; no more than <paramref name="most"/>.
        /// </summary>
        public int CountZeros(int most)
        {
            Fill();
            int zeros = Math.Min(BitOperations.TrailingZeroCount(_bits | (1ul << 63)), most);
            _bits >>= zeros + 1;
            _count -= zeros + 1;
            return zeros;
        }

        private void Fill()
        {
            while (_count <= 56 && _at < bytes.Length)
            {
                _bits |= (ulong)bytes[_at++] << _count;
                _count += 8;
            }
        }
    }
}
