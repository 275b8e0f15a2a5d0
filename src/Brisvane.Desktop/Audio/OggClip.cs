using NVorbis;

namespace Brisvane.Desktop.Audio;

/// <summary>An Ogg Vorbis file, decoded piece by piece into OpenAL buffers.</summary>
internal sealed class OggClip(IFileSystem content, string path) : IDisposable
{
    private readonly byte[] file = content.Read(path);
    private VorbisReader? reader;
    private float[] decoded = [];
    private short[] samples = [];

    private VorbisReader Reader => reader ??= new(new MemoryStream(file), closeOnDispose: true);

    public void ReadAll(uint buffer) => Read(buffer, (int)Reader.TotalSamples);

    /// <summary>Fills a buffer with up to so many sample frames. False at the end of the clip.</summary>
    public bool Read(uint buffer, int frames)
    {
        if (decoded.Length != frames * Reader.Channels)
            (decoded, samples) = (new float[frames * Reader.Channels], new short[frames * Reader.Channels]);
        int count = Reader.ReadSamples(decoded, 0, decoded.Length);
        for (int i = 0; i < count; i++)
            samples[i] = (short)(Math.Clamp(decoded[i], -1, 1) * short.MaxValue);
        if (count > 0)
            OpenAl.Fill(buffer, Reader.Channels == 1 ? OpenAl.Mono16 : OpenAl.Stereo16, samples, count * sizeof(short), Reader.SampleRate);
        return count > 0;
    }

    /// <summary>Starts afresh, which unlike a seek is exact to the sample.</summary>
    public void Rewind()
    {
        reader?.Dispose();
        reader = null;
    }

    public void Dispose() => reader?.Dispose();
}
