namespace Brisklane.Engine.Sound;

/// <summary>
/// One block of a packed clip, unpacked, and the frame after it, so that a sample and the next can be read together.
/// </summary>
internal sealed class SampleWindow(int channels)
{
    private PackedSamples? source;
    private int block = -1;

    public int Channels => channels;

    public short[] Samples { get; } = new short[(PackedSamples.BlockFrames + 1) * channels];

    /// <summary>Unpacks the block of the frame unless it is at hand, and gives the frame's place in the samples.</summary>
    public int Reach(PackedSamples samples, int frame)
    {
        var wanted = frame / PackedSamples.BlockFrames;
        if (wanted != block || samples != source)
        {
            (source, block) = (samples, wanted);
            var count = samples.Decode(wanted, Samples);

            // Past the end comes the start, for a loop; otherwise nothing reads there.
            var after = wanted + 1 < samples.BlockCount ? wanted + 1 : 0;
            samples.HeadOf(after).CopyTo(Samples.AsSpan(count * channels));
        }

        return (frame - wanted * PackedSamples.BlockFrames) * channels;
    }
}
