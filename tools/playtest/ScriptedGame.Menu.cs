/*
 * Drives the game's menu as a player on the chosen device would. OpenMenu must come first, because
 * changing tabs, skills or items looks up the live UI_Character and throws when there is none. A
 * target is reached by pointing at it or by pushing the focus step by step, and the loops read the
 * menu's own state again after every push. Game frames pass during these calls.
 */
namespace Playtest;

public partial class ScriptedGame
{
    /// <summary>More pushes than any way through the menu takes.</summary>
    const int LongestWay = 200;

    static UI_Character Menu =>
        World.Find<UI_Character>() ?? throw new InvalidOperationException("there is no menu");

    /// <summary>
    /// Matters only for pad and keyboard, since Use ignores the action when the device points.
    /// </summary>
    string MenuAction => Device == DeviceKind.Pad ? "Start" : "Options";

    public void OpenMenu()
    {
        Use("Character", MenuAction);
        // Returns only when the menu can be worked, so a caller can go straight on to a tab.
        AwaitButton("Back");
    }

    public void CloseMenu() => Use("Back", MenuAction);

    public void OpenTab(UI_Character.Contents tab)
    {
        while (Menu.curContents != tab)
        {
            UI_Character.Contents before = Menu.curContents;
            Use($"{tab}Tab", "R1");
            // A push that changes nothing would otherwise repeat forever.
            if (Menu.curContents == before)
                throw new InvalidOperationException($"the menu stays on {before}");
        }
    }

    /// <summary>In the open menu, spends a point on a skill, if that can be done.</summary>
    public void LevelUpSkill(string skill)
    {
        OpenTab(UI_Character.Contents.Skill);
        Vec2 goal = AwaitButton(skill);
        if (UsesPointer)
            Use(skill);
        // The way is measured anew from the selected skill for each push. With a pointer the click
        // above has to have selected the skill, as PushUntil then only checks and throws.
        PushUntil(
            () => Menu.panel_Skill?.selectedSkillName == skill,
            way: () => goal - AwaitButton(Menu.panel_Skill?.selectedSkillName ?? "")
        );
        UseHeld("LevelUp", "A");
    }

    public void EquipItem(ItemInfo item)
    {
        FocusItem(item);
        Use("EquipItem");
    }

    public void SellItem(ItemInfo item)
    {
        ScrollViewEx grid = FocusItem(item);
        UseHeld("Sell", "X");
        // Gives the grid up to a second to finish deleting, so that the next call finds it
        // settled.
        RunUntil(() => !grid.IsDeleting, seconds: 1);
    }

    /// <summary>Keeps a button down until it acts: by pointing at it, or with the action on its prompt.</summary>
    void UseHeld(string button, string action)
    {
        Vec2 point = AwaitButton(button);
        // Three frames beyond the long click: 0.5 s at 60 frames a second becomes 0.55 s, or 33
        // frames. A button without a long click is held for three.
        float seconds =
            (Canvases.ObjectAt(point)?.GetAbove<ViewButton>()?.LongClickSeconds ?? 0) + 3 * FrameTime;
        if (Device == DeviceKind.Touch)
        {
            Input.Feed.Touch(0, point, down: true);
            Run(seconds);
            Input.Feed.Touch(0, point, down: false);
            Step();
        }
        else if (Device == DeviceKind.Mouse)
            Hold(button, seconds);
        else
            Hold(KeyOf(action), seconds);
    }

    /// <summary>In the open menu, brings the inventory's focus to an owned item.</summary>
    ScrollViewEx FocusItem(ItemInfo item)
    {
        const float ScrollSeconds = 0.2f;
        OpenTab(UI_Character.Contents.Inven);
        if (Menu.panel_Inven?.curContents == Panel_Inven.Contents.Equip)
            Use("ShowSlots", "B");
        Pick($"{InventoryMgr.SlotOf(item.type)}");
        Use("Change");
        Run(ScrollSeconds);

        ScrollViewEx grid =
            Menu.GetBelow<ScrollViewEx>() ?? throw new InvalidOperationException("there is no grid");
        // Throws when the item is not in the list of its slot.
        int index = Enumerable.Range(0, grid.LazyData.Count).First(i => grid.LazyData[i].itemInfo == item);
        if (UsesPointer)
            PointAtCell(grid, index);
        // From cell 2 to cell 7 in four columns the gap of 5 pushes down to 6, then the gap of 1
        // pushes right.
        PushUntil(
            () => grid.curItemIndex == index,
            way: () => index - grid.curItemIndex < grid.Parameters.Columns ? Vec2.UnitX : -Vec2.UnitY
        );
        Run(ScrollSeconds);
        return grid;
    }

    /// <summary>Drags the grid up, a row at a time, until the cell is in view.</summary>
    void PointAtCell(ScrollViewEx grid, int index)
    {
        const int RestFrames = 8;
        Rect view = grid.Scroll.Rect.OnScreen;
        // If the drags run out, nothing is clicked and the PushUntil in FocusItem throws.
        for (int drags = 0; drags < LongestWay; drags++)
        {
            // A cell that has no button at the moment counts as out of view.
            if (grid.CellOf(index)?.button?.Rect.OnScreen.Center is { } middle && view.Contains(middle))
            {
                Point(middle, down: true);
                Point(middle, down: false);
                return;
            }

            Vec2 end = view.Center + new Vec2(0, view.Height / 3);
            Point(view.Center, down: true);
            // The pointer rests at the end before it lets go, so the release is not part of the
            // movement.
            for (int i = 0; i < RestFrames; i++)
                Point(end, down: true);
            Point(end, down: false);
        }
    }

    void Point(Vec2 at, bool down)
    {
        if (Device == DeviceKind.Touch)
            Input.Feed.Touch(0, at, down);
        else
        {
            Input.Feed.Mouse(at);
            Input.Feed.Key(Key.MouseLeft, down);
        }
        Step();
    }

    /// <summary>
    /// An offset of (120, -40) pushes right, the longer axis winning; a tie goes to the vertical.
    /// </summary>
    void PushUntil(Func<bool> arrived, Func<Vec2> way)
    {
        for (int pushes = 0; !arrived(); pushes++)
        {
            if (pushes == LongestWay || UsesPointer)
                throw new InvalidOperationException("the menu's focus does not arrive");
            Vec2 offset = way();
            if (MathF.Abs(offset.X) > MathF.Abs(offset.Y))
                Press("Move Horizontal", negative: offset.X < 0);
            else
                Press("Move Vertical", negative: offset.Y < 0);
        }
    }
}
