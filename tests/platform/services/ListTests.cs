/*
 * Drives a list grid built from inline YAML through filling, a far jump and a shrink, and checks
 * which cells and models exist after each. The nested NumberGrid supplies the data and the cell
 * text, so what the test reads back has come through the adapter. The steps depend on each other:
 * the counts after the jump include the models that the first fill made.
 */
namespace Tests;

public class ListTests : GameTest
{
    [Fact]
    public void A_grid_makes_cells_and_models_only_for_what_is_in_view_and_follows_a_shrinking_count()
    {
        var grid = game.Spawn(
                """
                Canvas:
                children:
                  Grid:
                    extends: UI/Widgets/_ScrollArea
                    UiRect: { size: [300, 200] }
                    NumberGrid: { parameters: { template: Cell, columns: 3 } }
                    children:
                      Cell: { UiRect: { size: 100 }, UiText: }
                """
            )
            .GetBelow<NumberGrid>()!;
        grid.Numbers.Reset(3000);
        // The view of 300 by 200 holds two rows of three 100-pixel cells.
        Assert.Equal("0 1 2 3 4 5", grid.Shown);

        bool arrived = false;
        grid.SmoothScrollTo(
            1501,
            seconds: 0,
            viewShare: 0.25f,
            () => arrived = grid.CellOf(1501) is not null
        );
        game.Step();
        Assert.True(arrived);
        // Item 1501 is row 500, column 1. A view share of 0.25 puts it 50 pixels, a quarter of
        // 200, inside the view.
        Assert.Equal(new Rect(590, 310, 100, 100), grid.CellOf(1501)!.Root.Require<UiRect>().OnScreen);
        // Half of row 499, row 500 and half of row 501 are in view, which makes nine cells; the
        // subtracted label is the template's. The models are these nine and the first six, with
        // none for the rows jumped over.
        Assert.Equal(
            (9, 15),
            (grid.GetAllBelow<UiText>(includeOff: true).Count - 1, grid.Numbers.Existing.Count())
        );

        grid.Numbers.Reset(8);
        // Eight items fill three rows, 300 pixels high, so the scroll falls back to the end and
        // shows the last two.
        Assert.Equal("3 4 5 6 7", grid.Shown);
    }

    public sealed class NumberGrid : ListViewAdapter<ListParams, ItemViewsHolder>
    {
        public LazyModelList<string> Numbers => field ??= new(this, index => $"{index}");
        public string Shown =>
            string.Join(' ', VisibleCells.Select(cell => cell.Root.Require<UiText>().Text));

        protected override void UpdateCellViewsHolder(ItemViewsHolder cell) =>
            cell.Root.Require<UiText>().Text = Numbers[cell.ItemIndex];
    }
}
