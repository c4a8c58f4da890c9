using Raylib_cs;

namespace Desktop;

/// <summary>Plays a clip that is decoded as it goes.</summary>
sealed class StreamChannel(string file, bool loop) : Channel
{
    readonly Music music = Raylib.LoadMusicStream(file) with { Looping = loop };

    protected override AudioStream Stream => music.Stream;

    public override void Dispose() => Raylib.UnloadMusicStream(music);

    protected override void Refill() => Raylib.UpdateMusicStream(music);
}
