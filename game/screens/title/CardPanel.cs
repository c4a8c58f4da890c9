/*
 * Moves a choice along a row of cards by pad, key or slot index. Init hooks OnShow to the view,
 * and a derived panel sets its starting card there. Changes go through SelectSlot, which a derived
 * panel overrides to record the index before the base marks the card.
 */
namespace Brennlow;

/// <summary>A panel of the home screen on which one of a row of cards is chosen.</summary>
public abstract class CardPanel : SceneComponent
{
    public ViewButton? confirmButton;
    public ViewButton? backButton;
    public WorldObject[] slots = [];

    /// <summary>The chosen card, or -1.</summary>
    protected abstract int Current { get; }

    /// <summary>How many of the cards, from the left, can be chosen.</summary>
    protected virtual int Choices => slots.Length;

    public void Init()
    {
        View? view = GetBelow<View>(includeOff: true);
        // OnShow is hooked to both events, so it runs again when the showing finishes and must
        // bear repeating.
        view?.ShowStarted += OnShow;
        view?.ShowFinished += OnShow;
    }

    public void OnSelectSlot(int index)
    {
        if (index != Current)
            SelectSlot(index);
    }

    /// <summary>
    /// Sideways moves wrap: with 3 choices, Left from 0 gives 2 and Right from 2 gives 3 % 3 = 0.
    /// Choices must be above 0.
    /// </summary>
    public virtual void UpdateControl(InputPlayer input)
    {
        if (input.WasPressed("A"))
            confirmButton.ClickIfShown();
        else if (input.WasPressed("B") || Input.WasReleased(Key.Escape))
            backButton?.Click();
        else if (input.SidewaysMove() == Direction.Left)
            MoveTo(Current > 0 ? Current - 1 : Choices - 1);
        else if (input.SidewaysMove() == Direction.Right)
            MoveTo((Current + 1) % Choices);
    }

    protected abstract void OnShow();

    protected virtual void SelectSlot(int index)
    {
        for (int i = 0; i < slots.Length; i++)
            PartOf(i, "Focus")?.IsOn = i == index;
        // For -1 no card is marked, yet the first button is selected so that the focus has a
        // place.
        ButtonOf(Math.Max(index, 0))?.Select();
    }

    protected ViewButton? ButtonOf(int slot) => slots.ElementAtOrDefault(slot)?.Get<ViewButton>();

    /// <summary>
    /// The slot must be in range here, whereas ButtonOf gives null for one that is not.
    /// </summary>
    protected WorldObject? PartOf(int slot, string name) => slots[slot].Part(name);

    void MoveTo(int index)
    {
        AudioPlayer.Play("UI_Hover");
        SelectSlot(index);
    }
}
