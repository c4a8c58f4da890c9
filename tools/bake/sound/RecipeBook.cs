/*
 * Turns the lines of the .sfx files into recipes. ReadLine tells lines apart by their shape: an id
 * with a colon starts a recipe, and the loop, then and layer lines add to the one started last.
 * Voice lines define templates, which Expand writes out as soon as a line uses them, so a voice
 * has to be defined before the recipe line that needs it. A FormatException from any of these
 * steps leaves ReadFile as an InvalidDataException that names the file and line.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Bake.Sound;

/// <summary>Reads a folder of recipe files. The format is described in content/Sources/README-sound.md.</summary>
sealed partial class RecipeBook
{
    const string VoicesFile = "voices.sfx";

    readonly Dictionary<string, (string[] Parameters, string Body)> voices = [];
    readonly List<Recipe> recipes = [];

    Recipe Current => recipes.LastOrDefault() ?? throw new FormatException("expected an id and a colon");

    public static List<Recipe> Read(string folder)
    {
        var book = new RecipeBook();
        var files = Directory.GetFiles(folder, "*.sfx").Order(StringComparer.Ordinal);
        // False sorts before true, so the voices file comes first and its voices are known to the
        // rest. The sort is stable, which keeps the other files in ordinal order.
        foreach (var path in files.OrderBy(path => Path.GetFileName(path) != VoicesFile))
            book.ReadFile(path);

        return book.recipes;
    }

    void ReadFile(string path)
    {
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                ReadLine(Words(line.Split('#')[0]));
            }
            catch (FormatException error)
            {
                throw new InvalidDataException($"{path}:{index + 1}: {error.Message}");
            }
        }
    }

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case [[.. var id, ':']]:
                recipes.Add(new Recipe(id));
                break;
            case ["voice", .. var definition]:
                Define(string.Join(' ', definition));
                break;
            case ["loop", var seconds]:
                Current.LoopSeconds = Number(seconds);
                break;
            case ["then", .. var effects]:
                Current.Finish.AddRange(Expand(effects));
                break;
            // "0,0.2 -6dB thump(120, 40, 0.3)" adds two layers, at 0 s and 0.2 s, alike in level
            // and effects.
            case [var starts, [.. var level, 'd', 'B'], .. var effects]:
                foreach (var start in starts.Split(','))
                    Current.Layers.Add(new Layer(Number(start), (float)Number(level), Expand(effects)));
                break;
            default:
                throw new FormatException("expected a layer such as \"0.1 -6dB thump(120, 40, 0.3)\"");
        }
    }

    void Define(string definition)
    {
        if (
            definition.Split(" = ") is not [var head, var body]
            || Call().Match(head) is not { Success: true } call
        )
            throw new FormatException("expected \"voice name(parameters) = effects\"");

        // A later voice of the same name replaces the earlier one, for the lines that follow.
        voices[call.Groups["name"].Value] = (Arguments(call), body);
    }

    /// <summary>
    /// The line was split at its spaces, which breaks up a call such as thump(120, 40, 0.3), so it
    /// is joined again before matching.
    /// </summary>
    string[] Expand(string[] effects) => Words(Call().Replace(string.Join(' ', effects), Substitute));

    string Substitute(Match call)
    {
        var name = call.Groups["name"].Value;
        if (!voices.TryGetValue(name, out var voice))
            throw new FormatException($"there is no voice named {name}");

        var arguments = Arguments(call);
        if (arguments.Length != voice.Parameters.Length)
            throw new FormatException($"{name} takes ({string.Join(", ", voice.Parameters)})");

        var body = voice.Body;
        // With the parameter f and the argument 50, "sine {f}" becomes "sine 50".
        foreach (var (parameter, argument) in voice.Parameters.Zip(arguments))
            body = body.Replace($"{{{parameter}}}", argument);

        // A body may call further voices, even ones defined after it, as they are looked up only
        // now. The calls must not lead back to the same voice.
        return Call().Replace(body, Substitute);
    }

    static string[] Arguments(Match call) => Words(call.Groups["arguments"].Value.Replace(',', ' '));

    static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(?<name>\w+)\((?<arguments>[^()]*)\)")]
    private static partial Regex Call();
}
