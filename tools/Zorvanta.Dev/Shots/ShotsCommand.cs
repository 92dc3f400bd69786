/*
 * Gathers the shots from two assemblies, keeps those named on the command line, or all if none is
 * named, and writes each as a PNG into a folder. The size option has to be taken out first,
 * because every argument left over is read as a shot name. A wrong argument throws before anything
 * is drawn, while a shot that fails is reported and counted and the rest go on. The result is 0 if
 * no shot failed, otherwise 1.
 */
using SkiaSharp;
using Zorvanta.Desktop;
using Zorvanta.Harness;

namespace Zorvanta.Dev;

/// <summary>Draws the shots of the harness and of this tool into PNG files.</summary>
static class ShotsCommand
{
    public static int Run(string folder, string[] arguments)
    {
        var names = arguments.ToList();
        var size = TakeSize(names);
        var shots = Choose(names);
        Directory.CreateDirectory(folder);
        using var offscreen = new Offscreen(HeadlessGame.Sprites);
        var failures = 0;
        foreach (var shot in shots)
        {
            using var film = new Film(offscreen, size);
            try
            {
                shot.Take(film);
            }
            catch (Exception error)
            {
                // The frames up to the failure are still written: they often show its cause.
                Console.Error.WriteLine($"{shot.Name} failed: {error}");
                failures++;
            }
            // A shot that failed before its first frame has nothing to write, but still counts as
            // a failure.
            if (film.IsEmpty)
                continue;
            var file = Path.Combine(folder, shot.Name + ".png");
            File.WriteAllBytes(file, film.Develop());
            Console.WriteLine(file);
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Takes "--size WxH" out of the arguments, if it is there.</summary>
    public static SKSizeI? TakeSize(List<string> arguments)
    {
        var at = arguments.IndexOf("--size");
        if (at < 0)
            return null;
        // A missing value gives null here and fails the pattern, as do "1280" and "1280x720x2",
        // which don't split into exactly two parts.
        if (
            arguments.ElementAtOrDefault(at + 1)?.Split('x') is not [var across, var down]
            || !int.TryParse(across, out var width)
            || !int.TryParse(down, out var height)
        )
            throw new UsageException("--size takes a width and a height, such as 1280x720");
        // Removes the option and its value together; the caller's list itself changes.
        arguments.RemoveRange(at, 2);
        return new(width, height);
    }

    static List<Shot> Choose(List<string> names)
    {
        // The two types only point to their assemblies. A new source there is found without being
        // registered, but needs a public parameterless constructor. The abstract check also leaves
        // out the interface itself.
        var all = new[] { typeof(IShotSource), typeof(ShotsCommand) }
            .SelectMany(anchor => anchor.Assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IShotSource)))
            .SelectMany(type => ((IShotSource)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal)
            .ToList();
        // Named shots keep the order typed, not the sorted one, and case is ignored:
        // "services-advert" finds "Services-Advert".
        return names.Count == 0 ? all : names.ConvertAll(Named);

        Shot Named(string name) =>
            all.Find(shot => shot.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new UsageException(
                $"There is no shot \"{name}\". There are: {string.Join(", ", all.Select(shot => shot.Name))}"
            );
    }
}
