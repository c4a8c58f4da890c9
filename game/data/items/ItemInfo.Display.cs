/*
 * Shows an item in the interface: its icon, its grade's colour and its skill points. SetItemStats
 * picks the group for the item's type and hands it to UpdateItemStats, which writes each row with
 * Describe. Rows are matched to skills by object name, so renaming an object in the scene breaks
 * its row.
 */
namespace Brennlow;

public sealed partial class ItemInfo
{
    const float SweepSpeed = 0.5f;

    /// <summary>
    /// Marks the equipped item's points when this item has more.
    /// </summary>
    static readonly RgbaColor Outclassing = new(1, 235 / 255f, 4 / 255f);

    Material? iconMaterial;

    /// <summary>
    /// True for the highest step of each letter, whose icon gets a moving sweep.
    /// </summary>
    bool Shines => grade is Grade.D3 or Grade.C3 or Grade.B3 or Grade.A3 or Grade.S3;

    public Sprite? GetIcon() => Row?.GetIcon();

    /// <summary>
    /// Made on first use and then kept until Destroy, after which the next call makes another.
    /// Without a row the result is null, and the next call tries again.
    /// </summary>
    public Material? GetIconMaterial() =>
        iconMaterial ??= Row is null
            ? null
            : new Material { Lit = false, SweepSpeed = Shines ? SweepSpeed : 0 };

    public void SetIconMaterial(UiImage image)
    {
        image.Sprite = GetIcon();
        image.Material = GetIconMaterial();
    }

    /// <summary>Lets go of the icon's material.</summary>
    public void Destroy() => iconMaterial = null;

    public RgbaColor GetGradeColor() =>
        grade switch
        {
            >= Grade.D1 and <= Grade.D3 => FromBytes(59, 78, 97),
            >= Grade.C1 and <= Grade.C3 => FromBytes(7, 140, 227),
            >= Grade.B1 and <= Grade.B3 => FromBytes(3, 189, 91),
            >= Grade.A1 and <= Grade.A3 => FromBytes(168, 57, 186),
            >= Grade.S1 and <= Grade.S3 => FromBytes(255, 182, 0),
            _ => RgbaColor.Black,
        };

    /// <summary>Of the panel's children named after item types, shows and fills only this item's.</summary>
    public void SetItemStats(SpatialNode panel, bool compare)
    {
        foreach (Item_Type kind in InventoryMgr.ItemTypes)
        {
            if (panel.FindChild(kind.ToString()) is not { } group)
                continue;
            group.Owner.IsOn = kind == type;
            if (kind == type)
                UpdateItemStats(group, compare);
        }
    }

    /// <summary>Fills the group's rows, each of which is named after a skill.</summary>
    /// <param name="compare">Whether to add the equipped item's points in brackets.</param>
    public void UpdateItemStats(SpatialNode group, bool compare)
    {
        ItemInfo? rival = compare
            ? Player.Instance.InventoryMgr.GetEquipedItem(InventoryMgr.SlotOf(type))
            : null;
        // The item is not compared with itself, nor with a default item; the brackets are then
        // left out.
        if (rival == this || rival is { isDefault: true })
            rival = null;

        foreach (SpatialNode row in group.Children)
        {
            row.GetBelow<UiText>(includeOff: true)?.Text = Describe(row.Owner.Name, rival);
            // The icon goes by whether the skill is listed, not by its points: one listed with 0
            // stays white.
            row.FindChild("Icon")
                ?.Get<UiImage>()
                ?.Color = skills.ContainsKey(row.Owner.Name) ? RgbaColor.White : Define.Color_DarkGlay;
        }
    }

    static RgbaColor FromBytes(byte red, byte green, byte blue) => new(red / 255f, green / 255f, blue / 255f);

    string Describe(string skill, ItemInfo? rival)
    {
        int points = skills.GetValueOrDefault(skill);
        string text = $"{Localizer.Translate(skill)} {points}";
        // Without a rival this is null and fails the test; a rival that lacks the skill counts as
        // 0. Against 3 points here, an equipped 5 adds a green (5), 3 a white (3) and 0 a yellow
        // (0). If both have 0, nothing is added.
        if (rival?.skills.GetValueOrDefault(skill) is { } equipped && points + equipped > 0)
        {
            RgbaColor verdict =
                equipped > points ? RgbaColor.Green
                : equipped < points ? Outclassing
                : RgbaColor.White;
            text += $"({Utils.SetTextColor(verdict, equipped.ToString())})";
        }
        // The line's own colour goes around the whole text, brackets included, and the verdict's
        // colour sits inside it.
        return Utils.SetTextColor(points > 0 ? RgbaColor.White : Define.Color_LightGlay, text);
    }
}
