using System.CommandLine;
using System.Text.Json;

namespace Playtest;

/// <summary>One thing that playtest does. It shows progress on stderr and ends with one line of JSON on stdout.</summary>
public abstract class Verb : Command
{
    static readonly JsonSerializerOptions json = new(JsonSerializerDefaults.Web);

    protected Verb(string name, string description)
        : base(name, description) =>
        SetAction(given =>
        {
            var (passed, report) = Run(given);
            Console.WriteLine(JsonSerializer.Serialize(report, json));
            return passed ? 0 : 1;
        });

    public static void Progress(string line) => Console.Error.WriteLine(line);

    /// <summary>Says whether all went well, and gives the object that becomes the JSON.</summary>
    protected abstract (bool Passed, object Report) Run(ParseResult given);

    /// <summary>Declares an option of this verb.</summary>
    protected Option<T> Takes<T>(string name, T fallback, string description)
    {
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => fallback };
        Add(option);
        return option;
    }
}
