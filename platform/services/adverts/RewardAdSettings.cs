namespace Services;

/// <summary>How the <see cref="RewardAdService"/> is set up.</summary>
public sealed class RewardAdSettings : SerializedAsset
{
    public const string FileName = "Adverts";

    public string AndroidUnitId { get; set; } = "";
    public string IPhoneUnitId { get; set; } = "";
    public string Keyword { get; set; } = "";

    /// <summary>How long a card must be looked at to earn its reward.</summary>
    public float Seconds { get; set; } = 3;

    /// <summary>The terms of the texts that a card can show.</summary>
    public List<string> Tips { get; set; } = [];

    public string UnitIdFor(PlatformKind platform) =>
        platform switch
        {
            PlatformKind.Android => AndroidUnitId,
            PlatformKind.IPhone => IPhoneUnitId,
            _ => "",
        };
}
