using Raylib_cs;

namespace Desktop;

/// <summary>Plays a clip that is decoded once and shared by all its voices.</summary>
sealed class SampleChannel(Sound sample) : Channel
{
    readonly Sound alias = Raylib.LoadSoundAlias(sample);

    protected override AudioStream Stream => alias.Stream;

    public override void Dispose() => Raylib.UnloadSoundAlias(alias);
}
