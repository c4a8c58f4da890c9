using System.Buffers.Binary;

namespace Engine;

[FileExtension(".ogg")]
public sealed class SoundClip : FileAsset
{
    const int LongestPage = 65307;

    /// <summary>Known without a sound device, so that sounds end at the same time in silence.</summary>
    public float Seconds { get; private set; }

    /// <summary>The first page holds the sample rate and the last one the number of samples.</summary>
    protected internal override void OnLoaded()
    {
        using FileStream file = File.OpenRead(Location);
        byte[] head = new byte[Math.Min(file.Length, 64)];
        byte[] tail = new byte[Math.Min(file.Length, LongestPage)];
        file.ReadExactly(head);
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);

        int header = head.AsSpan().IndexOf("\u0001vorbis"u8);
        int lastPage = tail.AsSpan().LastIndexOf("OggS\0"u8);
        if (header < 0 || lastPage < 0)
            throw new ContentException(Path, 1, "this is no OGG file");

        int rate = BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(header + 12));
        Seconds = (float)BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + 6)) / rate;
    }
}
