namespace Engine;

/// <summary>The pictures that effects are made of. All are white, and those with a front point up.</summary>
public enum Look
{
    /// <summary>A soft ball of light.</summary>
    Glow,

    /// <summary>A hard bright point with a small halo; a streak when stretched.</summary>
    Spark,
    Smoke,
    Flame,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>A thin circle.</summary>
    Ring,

    /// <summary>A circle with a sharp outside that fades inwards.</summary>
    Wave,

    /// <summary>A filled circle with a brighter edge, for marking an area.</summary>
    Disc,

    /// <summary>A solid round blob.</summary>
    Dot,

    /// <summary>A long faceted splinter.</summary>
    Shard,

    /// <summary>A faceted lump of rubble.</summary>
    Chip,
    Snowflake,
    Leaf,

    /// <summary>A magic circle.</summary>
    Runes,

    /// <summary>A crescent.</summary>
    Slash,

    /// <summary>Spiral arms.</summary>
    Swirl,

    /// <summary>Rays from the middle.</summary>
    Burst,

    /// <summary>Cracks from the middle.</summary>
    Cracks,

    /// <summary>A ragged blot, for soot and rime.</summary>
    Blot,

    /// <summary>A soft column that fades upwards.</summary>
    Shaft,
    Plus,

    /// <summary>An even patch with a wide soft edge.</summary>
    Shadow,

    /// <summary>For lines and trails: a bright core with soft sides.</summary>
    Beam,

    /// <summary>For lines and trails: an even strip with brighter sides.</summary>
    Band,

    /// <summary>For lines: one stroke of lightning.</summary>
    Bolt,

    /// <summary>For lines: two columns of eight strokes of lightning, for a material's tiling to pick from.</summary>
    BoltSheet,
}
