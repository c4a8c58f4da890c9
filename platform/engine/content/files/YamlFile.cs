/*
 * Reads YAML through the parser's stream of events and builds nodes from it by recursive descent.
 * Parse steps past the start of the stream and of the document, then Read consumes exactly one
 * node with all that is below it, which leaves the parser at the next. Failures of the parser come
 * out as a ContentException with the file and a line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Engine;

static class YamlFile
{
    public static ContentNode Parse(string file, string text)
    {
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? Read(parser, file) : new TextNode(file, 1, null);
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner's way of saying that a bracket was never closed.
            throw new ContentException(
                file,
                text.Count('\n'),
                "a bracket is still open at the end of the file"
            );
        }
    }

    static ContentNode Read(Parser parser, string file)
    {
        // Taken before anything is consumed, because consuming moves the parser on to the next
        // event.
        int line = (int)(parser.Current?.Start.Line ?? 1);
        if (parser.TryConsume<Scalar>(out var scalar))
        {
            // Only unquoted text can mean nothing; a quoted "~" is kept as text.
            bool empty = scalar is { Style: ScalarStyle.Plain, Value: "" or "~" };
            return new TextNode(file, line, empty ? null : scalar.Value);
        }

        if (parser.TryConsume<SequenceStart>(out _))
        {
            var items = new List<ContentNode>();
            while (!parser.TryConsume<SequenceEnd>(out _))
                items.Add(Read(parser, file));
            return new ListNode(file, line, items);
        }

        var entries = new OrderedDictionary<string, ContentNode>();
        parser.Consume<MappingStart>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            ContentNode key = Read(parser, file);
            // The value takes the line of its key, so an error in a nested map or list points to
            // the line that names it. A key that is itself a list or a map fails at Text.
            if (!entries.TryAdd(key.Text, Read(parser, file) with { Line = key.Line }))
                throw key.Error($"'{key.Text}' stands twice");
        }
        return new MapNode(file, line, entries);
    }
}
