namespace Brennlow;

/// <summary>An item's quality, from worst to best.</summary>
public enum Grade
{
    None = -1,
    D1,
    D2,
    D3,
    C1,
    C2,
    C3,
    B1,
    B2,
    B3,
    A1,
    A2,
    A3,
    S1,
    S2,
    S3,
}
