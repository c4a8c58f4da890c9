/*
 * Fills the cells of a plan with a theme's props. Furnish takes the groups in random order,
 * gathers the props that apply to a cell and offers them each of its sockets; TryPlace then
 * decides, and adds scenery, collision and objects to the group. Style weights, rules and the
 * finder last for the whole pass, so each build needs its own instance. Every choice draws from
 * one random source, so adding or moving a draw can change all that follows it for the same seed.
 */
namespace Services;

/// <summary>One build's pass over the sockets: picks the rooms' styles and places the theme's props.</summary>
sealed class Furnisher(FloorPlan layout, LayoutTheme theme, RandomSource random, bool withFixtures)
{
    /// <summary>What is left of a style's weight each time it is used, so that one floor shows many.</summary>
    const float RepeatWeight = 0.25f;

    readonly SocketFinder finder = new(layout, theme.WallThickness);
    readonly Dictionary<ThemeProp, PropSelectorRule> rules = [];
    readonly Dictionary<ThemeProp, int> placedInCell = [];
    readonly Dictionary<string, float> styleWeights = theme.Styles.ToDictionary(
        s => s.Key,
        s => s.Value.Weight
    );

    /// <summary>Raised for each object made from a prop's template.</summary>
    public event Action<PropSocket, WorldObject>? Placed;

    public void Furnish(IEnumerable<ItemGroup> groups)
    {
        // Rules that count would otherwise favour the rooms that were planned first.
        foreach (ItemGroup group in groups.OrderBy(_ => random.Value()))
            Furnish(group);
    }

    void Furnish(ItemGroup group)
    {
        // Order is priority: fixtures have first claim on a socket, then the style's props, then
        // the theme's general ones.
        ThemeProp[] props =
        [
            .. withFixtures ? theme.Fixtures.Values.AsEnumerable() : [],
            .. StyleOf(group.Cell)?.Props.Values.AsEnumerable() ?? [],
            .. theme.Props.Values,
        ];
        placedInCell.Clear();

        bool hasCenterpiece = false;
        foreach (PropSocket socket in finder.SocketsOf(group.Cell))
        {
            if (socket.Kind == SocketKind.Interior && hasCenterpiece && IsNextToCenter(socket))
                continue;

            bool taken = false;
            foreach (ThemeProp prop in props)
            {
                // One ordinary prop takes the socket; extras are still tried after it and never
                // take it themselves.
                if ((prop.Extra || !taken) && TryPlace(prop, socket, group))
                    taken |= !prop.Extra;
            }
            hasCenterpiece |= taken && socket.Kind == SocketKind.RoomCenter;
        }
    }

    /// <summary>
    /// Measured in tiles: in a 3 by 3 room the four tiles beside the middle are at 1 and count, the
    /// diagonal ones at 1.41 do not.
    /// </summary>
    bool IsNextToCenter(PropSocket socket) =>
        ((socket.Position - layout.CenterOf(socket.Cell)) / layout.GridCellSize).Length() <= 1;

    RoomStyle? StyleOf(LayoutCell cell)
    {
        if (!cell.IsRoom)
            return null;

        if (cell == layout.FurthestRooms?.First)
            cell.Style ??= theme.FirstRoomStyle;
        if (cell == layout.FurthestRooms?.Second)
            cell.Style ??= theme.LastRoomStyle;
        // Reached with no style if none was preset or the theme names none for an end room. The
        // shorter side decides: a 4 by 9 room draws only styles whose SmallestRoom is at most 4.
        cell.Style ??= DrawStyle(Math.Min(cell.Bounds.Width, cell.Bounds.Length));
        if (cell.Style is null)
            return null;

        return theme.Styles.GetValueOrDefault(cell.Style)
            ?? throw new ContentException(theme.Path, 1, $"there is no style '{cell.Style}'");
    }

    string? DrawStyle(int roomSize)
    {
        string? style = Draw(
            [.. styleWeights.Keys],
            name => theme.Styles[name].SmallestRoom <= roomSize ? styleWeights[name] : 0
        );
        if (style is not null)
            styleWeights[style] *= RepeatWeight;
        return style;
    }

    bool TryPlace(ThemeProp prop, PropSocket socket, ItemGroup group)
    {
        if (!prop.Suits(socket) || placedInCell.GetValueOrDefault(prop) >= prop.MostPerCell)
            return false;
        if (!random.Chance(prop.Chance))
            return false;

        PropVariant? variant = Draw(prop.Meshes, candidate => candidate.Weight);
        Vec3 blocks = variant?.Blocks ?? prop.Blocks;
        if (blocks != Vec3.Zero && finder.IsKeptClear(socket.Tile))
            return false;

        Vec3 stray = prop.Jitter * new Vec3(EitherWay(), EitherWay(), EitherWay());
        Vec3 position = socket.Position + Quat.FromYaw(socket.Yaw) * (prop.Offset + stray);
        Quat rotation = Quat.FromYaw(socket.Yaw + DrawYaw(prop));
        float scale = prop.Scale + prop.ScaleJitter * EitherWay();
        Mat4 transform = Mat4.CreateScale(scale) * Mat4.CreateFromQuaternion(rotation);
        transform.Translation = position;
        // Asked last, because nothing after it can turn the prop down: a rule that counts its
        // approvals counts real placements.
        if (RuleOf(prop)?.CanSelect(socket, transform, layout, random) == false)
            return false;

        if (variant?.Mesh is { } mesh)
        {
            RgbaColor tint = prop.Tint.Shaded(1 + prop.ToneJitter * EitherWay());
            group.Scenery.Add(new MeshPiece(mesh, transform, tint, prop.Material ?? theme.Material));
        }
        if (blocks != Vec3.Zero)
            Solids.AddObstacle(group, position, rotation, blocks * scale);
        if (prop.Template?.Instantiate(position, rotation, group.Node) is { } item)
        {
            item.Node.LocalScale *= scale;
            Placed?.Invoke(socket, item);
        }

        placedInCell[prop] = placedInCell.GetValueOrDefault(prop) + 1;
        return true;
    }

    PropSelectorRule? RuleOf(ThemeProp prop)
    {
        // One fresh rule per prop serves all cells of the build, unlike placedInCell, which
        // restarts with each cell.
        if (!rules.TryGetValue(prop, out PropSelectorRule? rule) && prop.Rule is not null)
            rules[prop] = rule = prop.Rule.Fresh();
        return rule;
    }

    float DrawYaw(ThemeProp prop)
    {
        // A YawStep of 90 asks for Range(0, 4) and so gives quarter turns; 0 means no steps and
        // must not reach the division.
        int steps = prop.YawStep > 0 ? random.Range(0, Maths.Round(360 / prop.YawStep)) : 0;
        return prop.Yaw + steps * prop.YawStep + prop.YawJitter * EitherWay();
    }

    float EitherWay() => random.Range(-1f, 1f);

    T? Draw<T>(List<T> items, Func<T, float> weightOf)
        where T : class
    {
        // With weights 1 and 3 and a roll of 0.5, left starts at 2, falls to 1, then to -2, which
        // picks the second. FindLast covers rounding that leaves it at 0 or above; with no
        // positive weight the result is null.
        float left = random.Value() * items.Sum(weightOf);
        return items.Find(item => (left -= weightOf(item)) < 0) ?? items.FindLast(item => weightOf(item) > 0);
    }
}
