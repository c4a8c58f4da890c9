/*
 * Works out how long a MIDI file lasts by walking through its chunks. ReadTrack adds up the waits
 * between a track's events and passes on any tempo it meets through a ref that all tracks share.
 * Only tracks with notes count towards the length, and they have to agree once rounded. The last
 * tempo read is applied to the whole piece.
 */
using System.Buffers.Binary;

namespace Bake.Sound;

/// <summary>Finds the written length of a MIDI file of one tempo, which is where it has to loop.</summary>
static class MidiLength
{
    const int HeaderBytes = 14;
    const int ChunkHeaderBytes = 8;
    const byte MetaEvent = 0xFF;
    const byte SetTempo = 0x51;

    public static double Seconds(ReadOnlySpan<byte> file)
    {
        var ticksPerBeat = BinaryPrimitives.ReadUInt16BigEndian(file[(HeaderBytes - 2)..]);
        // A file that sets no tempo plays at the MIDI default of 120 beats a minute.
        var microsecondsPerBeat = 500_000;
        var voiceBeats = new List<double>();
        for (var rest = file[HeaderBytes..]; !rest.IsEmpty; )
        {
            var end = ChunkHeaderBytes + BinaryPrimitives.ReadInt32BigEndian(rest[4..]);
            var ticks = ReadTrack(rest[ChunkHeaderBytes..end], ref microsecondsPerBeat, out var hasNotes);

            // Tracks are padded by a few ticks, so round to the half beat.
            if (hasNotes)
                voiceBeats.Add(Math.Round(2.0 * ticks / ticksPerBeat) / 2);
            rest = rest[end..];
        }

        // This also refuses a file without notes, where the count is 0, so voiceBeats[0] exists
        // below.
        if (voiceBeats.Distinct().Count() != 1)
            throw new InvalidDataException(
                $"the voices differ in length: {string.Join(", ", voiceBeats)} beats"
            );

        // At 480 ticks to the beat, 15,370 ticks round to 32 beats, which last 16 s at the default
        // tempo.
        return voiceBeats[0] * microsecondsPerBeat / 1e6;
    }

    static int ReadTrack(ReadOnlySpan<byte> track, ref int microsecondsPerBeat, out bool hasNotes)
    {
        var (ticks, at, status) = (0, 0, 0);
        hasNotes = false;
        while (at < track.Length)
        {
            ticks += ReadNumber(track, ref at);
            // A byte below 0x80 is already data: the event leaves out its status byte, and the
            // previous status still holds.
            if (track[at] >= 0x80)
                status = track[at++];

            if (status == MetaEvent)
            {
                var kind = track[at++];
                var length = ReadNumber(track, ref at);
                if (kind == SetTempo)
                    microsecondsPerBeat = track[at] << 16 | track[at + 1] << 8 | track[at + 2];
                at += length;
            }
            else
            {
                var kind = status >> 4;
                hasNotes |= kind == 0x9;

                // Program changes and channel pressure carry one byte, the other messages two.
                at += kind is 0xC or 0xD ? 1 : 2;
            }
        }

        return ticks;
    }

    /// <summary>
    /// Each byte carries seven bits, and its top bit says that another follows: 0x81 0x48 gives 1 *
    /// 128 + 72 = 200.
    /// </summary>
    static int ReadNumber(ReadOnlySpan<byte> track, ref int at)
    {
        var number = 0;
        do number = number << 7 | track[at] & 0x7F;
        while (track[at++] >= 0x80);
        return number;
    }
}
