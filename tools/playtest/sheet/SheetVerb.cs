/*
 * Turns the command line into a list of exhibits, has a Showroom lay them out and play them up to
 * their moment, and photographs the window into the given file. Paths are expanded first, since a
 * folder stands for everything in it that can be shown. The studio and its game must both live
 * until the picture is written, and the Showroom is built only once the game is launched.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>Pictures models and templates side by side, for whoever is working on them.</summary>
public sealed class SheetVerb : Verb
{
    /// <summary>
    /// Used as the spacing when things fly and none is given, so that a trail does not run into the
    /// neighbour.
    /// </summary>
    const float RoomForTrails = 7;

    readonly Argument<string> file = new("file") { Description = "The PNG to write." };

    readonly Argument<string[]> paths = new("paths")
    {
        Description = "Models, templates, or folders of them.",
        Arity = ArgumentArity.OneOrMore,
    };

    readonly Option<string> clips;
    readonly Option<string> times;
    readonly Option<bool> far;
    /// <summary>
    /// Null means not given, which lets Run tell a missing value from a zero and choose the default
    /// by whether things fly.
    /// </summary>
    readonly Option<float?> yaw;
    readonly Option<float?> spacing;
    readonly Option<float> speed;

    public SheetVerb()
        : base("sheet", "Pictures models and templates side by side on a lit floor.")
    {
        Add(file);
        Add(paths);
        clips = Takes("--clip", "", "The clip that figures show; several, with commas, show each.");
        times = Takes("--time", "0.3", "Seconds that each has run; several, with commas, show each.");
        far = Takes("--far", false, "At the game's distance and angle, instead of close up.");
        yaw = Takes<float?>("--yaw", null, "Degrees that each is turned; 180 faces the camera.");
        spacing = Takes<float?>("--spacing", null, "The distance from one to the next.");
        speed = Takes("--speed", 0f, "Units a second at which each has flown to its place, to show trails.");
    }

    protected override (bool Passed, object Report) Run(ParseResult given)
    {
        bool isFar = given.GetValue(far);
        using var studio = isFar ? new Studio(1280, 720) : new Studio(1600, 1000);
        using ScriptedGame game = studio.Launch();
        try
        {
            // Every path is paired with every clip and every time, the time changing fastest: 2
            // paths, 2 clips and 2 times make 8 exhibits. An empty clip option splits into one
            // empty name, so each path still appears once for each time.
            Exhibit[] exhibits =
            [
                .. from path in given.GetRequiredValue(paths).SelectMany(Expand)
                from clip in given.GetRequiredValue(clips).Split(',')
                from time in given.GetRequiredValue(times).Split(',')
                select new Exhibit(path, clip, float.Parse(time)),
            ];
            float flight = given.GetValue(speed);
            float? gap = given.GetValue(spacing) ?? (flight > 0 ? RoomForTrails : null);
            // A flying thing is turned by 90 degrees to cross the view sideways, which shows its
            // trail at full length.
            float turn = given.GetValue(yaw) ?? (flight > 0 ? 90 : 155);
            new Showroom(exhibits, isFar, gap).Run(game, turn, flight);
            studio.Window.Photograph(given.GetRequiredValue(file));
            return (game.Errors.Count == 0, new { Shown = exhibits.Length, Errors = game.Errors.Count });
        }
        catch (Exception problem) when (problem is ContentException or FormatException)
        {
            // A time that is no number ends up here too, and is told as a failed run instead of
            // ending the program with an exception.
            Progress(problem.Message);
            return (false, new { Shown = 0, Errors = 1 });
        }
    }

    /// <summary>
    /// A path that loads nothing is taken for a folder. If that holds nothing to show, the path
    /// itself is passed on, so that Exhibit.Build demands it by name and the mistake does not
    /// vanish into an empty sheet.
    /// </summary>
    static IEnumerable<string> Expand(string path) =>
        Assets.Load(path) is null
            ? Assets.List(path.TrimEnd('/')).Where(Exhibit.CanShow).DefaultIfEmpty(path)
            : [path];
}
