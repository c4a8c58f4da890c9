using System.Text.Json.Serialization;
using Desktop;

namespace Playtest;

/// <summary>The benchmark's line of JSON. Times are means, and the crowds' sizes are the least of any frame.</summary>
public sealed class BenchReport
{
    public double IdleMs { get; private set; }
    public long IdleBytesPerFrame { get; private set; }

    public int Monsters { get; private set; } = int.MaxValue;
    public int Shots { get; private set; } = int.MaxValue;
    public double CrowdMs { get; private set; }
    public double CrowdP99Ms { get; private set; }
    public long CrowdBytesPerFrame { get; private set; }

    public int Monsters4x { get; private set; }
    public int Shots4x { get; private set; }
    public double Crowd4xMs { get; private set; }

    public double FloorBuildMs { get; set; }

    /// <summary>The managed heap after a full collection, once floor 20 has been opened and once the top floor has.</summary>
    public double HeapMegabytesAtFloor20 { get; set; }

    public double HeapMegabytesAtTop { get; set; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? HighMs { get; private set; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? LowMs { get; private set; }

    /// <summary>What the 3D scene's textures took on the graphics card at the end of the fight on each level.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? TextureMegabytesHigh { get; private set; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? TextureMegabytesLow { get; private set; }

    /// <summary>The slower of two frames, amid the crowd, in which the graphics level went up and down again.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? LevelChangeMs { get; set; }

    /// <summary>At the end of the first fight, which is the one on High when there is a window.</summary>
    public long? ResidentMegabytes { get; private set; }

    /// <summary>During all the measured frames.</summary>
    public int FullCollections { get; private set; }

    public int Errors { get; private set; }

    public void AddQuiet(FrameCosts costs)
    {
        (IdleMs, IdleBytesPerFrame) = (costs.MeanMs, costs.BytesPerFrame);
        FullCollections += costs.FullCollections;
    }

    public void AddCrowd((FrameCosts Costs, Crowd Crowd) fight)
    {
        (CrowdMs, CrowdP99Ms) = (fight.Costs.MeanMs, fight.Costs.P99Ms);
        CrowdBytesPerFrame = fight.Costs.BytesPerFrame;
        AddFight(fight.Costs, fight.Crowd);
    }

    public void AddCrowd4x((FrameCosts Costs, Crowd Crowd) fight)
    {
        (Monsters4x, Shots4x) = (fight.Crowd.FewestMonsters, fight.Crowd.FewestShots);
        Crowd4xMs = fight.Costs.MeanMs;
        FullCollections += fight.Costs.FullCollections;
    }

    public void AddDrawn(GraphicsLevel level, (FrameCosts Costs, Crowd Crowd) fight, Window window)
    {
        double megabytes = Math.Round(window.SceneTextureBytes / 1048576.0, 2);
        if (level == GraphicsLevel.High)
            (HighMs, TextureMegabytesHigh) = (fight.Costs.MeanMs, megabytes);
        else
            (LowMs, TextureMegabytesLow) = (fight.Costs.MeanMs, megabytes);
        AddFight(fight.Costs, fight.Crowd);
    }

    public void AddErrors(ScriptedGame game)
    {
        game.Errors.Distinct().ToList().ForEach(Verb.Progress);
        Errors += game.Errors.Count;
    }

    void AddFight(FrameCosts costs, Crowd crowd)
    {
        Monsters = Math.Min(Monsters, crowd.FewestMonsters);
        Shots = Math.Min(Shots, crowd.FewestShots);
        FullCollections += costs.FullCollections;
        ResidentMegabytes ??= Environment.WorkingSet >> 20;
    }
}
