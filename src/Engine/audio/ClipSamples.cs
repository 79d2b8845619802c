using System.Numerics;

namespace Ostrune.Engine;

/// <summary>
/// A clip's interleaved 16-bit samples as they are kept: packed without loss. A clip is cut into blocks that can be
/// unpacked on their own; in each, every sample is told by how far it strays from a straight
/// line through the two before it, and those small numbers are written in as few bits as they need.
/// </summary>
public sealed class ClipSamples
{
    /// <summary>Frames in a packed block.</summary>
    public const int BlockFrames = 4096;

    // A stray of this many times the block's unit or more is written out whole.
    private const int LongestRun = 24;
    private const int WholeBits = 20;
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
        int bytes = 0;
        for (int block = 0; block < blockStarts.Length; block++)
        {
            blockStarts[block] = bytes;
            bytes += (int)((BlockBits(samples, channels, block, write: null) + 7) / 8);
        }

        // A long piece is kept where the collector never moves it: copying it aside while it compacts would cost its size
        // again.
        byte[] packed = GC.AllocateArray<byte>(bytes + sizeof(ulong), pinned: bytes >= PinnedFrom);
        for (int block = 0; block < blockStarts.Length; block++)
        {
            var writer = new BitWriter(packed, blockStarts[block]);
            BlockBits(samples, channels, block, writer);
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

    // Counts the bits of a block, and writes them if given a writer.
    private static long BlockBits(ReadOnlySpan<short> samples, int channels, int block, BitWriter? write)
    {
        int first = block * BlockFrames;
        int frames = Math.Min(BlockFrames, samples.Length / channels - first);
        long bits = 0;
        for (int channel = 0; channel < channels; channel++)
        {
            long sum = 0;
            for (int i = 0; i < frames; i++) sum += Stray(samples, channels, first, i, channel);
            int unit = sum < frames ? 0 : Math.Min(WholeBits - 1, BitOperations.Log2((ulong)(sum / frames)));
            write?.Write((uint)unit, UnitBits);
            bits += UnitBits;
            for (int i = 0; i < frames; i++)
            {
                uint stray = Stray(samples, channels, first, i, channel);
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
        }

        return bits;
    }

    // How far a sample strays from the line through the two before it in its block, folded so that it is never negative.
    private static uint Stray(ReadOnlySpan<short> samples, int channels, int first, int i, int channel)
    {
        int at = (first + i) * channels + channel;
        int guess =
            i switch { 0 => 0, 1 => samples[at - channels], _ => 2 * samples[at - channels] - samples[at - 2 * channels] };
        int stray = samples[at] - guess;
        return (uint)((stray << 1) ^ (stray >> 31));
    }

    private void Unpack(int block, Span<short> into)
    {
        int frames = Math.Min(BlockFrames, FrameCount - block * BlockFrames);
        var reader = new BitReader(_packed, _blockStarts[block]);
        for (int channel = 0; channel < Channels; channel++)
        {
            int unit = (int)reader.Read(UnitBits);
            int before = 0;
            int last = 0;
            for (int i = 0; i < frames; i++)
            {
                int run = reader.CountZeros(LongestRun);
                uint folded = run < LongestRun ? ((uint)run << unit) | reader.Read(unit) : reader.Read(WholeBits);
                int stray = (int)(folded >> 1) ^ -(int)(folded & 1);
                int guess = i switch { 0 => 0, 1 => last, _ => 2 * last - before };
                int sample = guess + stray;
                into[i * Channels + channel] = (short)sample;
                (before, last) = (last, sample);
            }
        }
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
