/*
 * Stages a view cycles through; a hide may interrupt Showing.
 */
namespace Services;

public enum ViewState
{
    /// <summary>
    /// Zero, so a new view's State begins here.
    /// </summary>
    Hidden,
    Showing,
    Shown,
    Hiding,
}
