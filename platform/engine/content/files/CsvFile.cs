/*
 * Turns CSV text into the same tree of nodes that YAML gives, so that readers need not know which
 * format a list came from. Each cell becomes a text node that carries the line where its row
 * begins.
 */
using nietras.SeparatedValues;

namespace Engine;

static class CsvFile
{
    /// <summary>A list with one map a row, keyed by the header. Empty cells are left out.</summary>
    public static ContentNode Parse(string file, string text)
    {
        var rows = new List<ContentNode>();
        int line = 1;
        try
        {
            using SepReader reader = Sep.New(',')
                .Reader(options => options with { Unescape = true })
                .FromText(text);
            foreach (SepReader.Row row in reader)
            {
                line = row.LineNumberFrom;
                var cells = new OrderedDictionary<string, ContentNode>();
                for (int column = 0; column < row.ColCount; column++)
                {
                    // A row without the key leaves the member it would fill at its default.
                    if (!row[column].Span.IsEmpty)
                        cells[reader.Header.ColNames[column]] = new TextNode(
                            file,
                            line,
                            row[column].ToString()
                        );
                }
                rows.Add(new MapNode(file, line, cells));
            }
        }
        catch (InvalidDataException)
        {
            // The line is still that of the last row read, or 1 before any, so a bad first row is
            // reported at 2.
            throw new ContentException(file, line + 1, "the row does not have as many cells as the header");
        }
        return new ListNode(file, 1, rows);
    }
}
